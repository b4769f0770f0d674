using System.Numerics;
using Raylib_cs;
using EngineColor = Halvrek.Engine.Color;

namespace Halvrek.Desktop.Rendering;

/// <summary>Issues one draw call per mesh with the shader it is given, the object's colour as the diffuse uniform.</summary>
public sealed unsafe class MeshDrawer : IDisposable
{
    private Material material;

    public MeshDrawer() => material = Raylib.LoadMaterialDefault();

    /// <summary>Draw calls issued since the last <see cref="ResetCount"/>.</summary>
    public int DrawCalls { get; private set; }

    public void ResetCount() => DrawCalls = 0;

    /// <summary>The sun's depth map the lit shaders read (as their third texture), or none.</summary>
    public Texture2D? ShadowMap
    {
        set => material.Maps[(int)MaterialMapIndex.Normal].Texture = value ?? default;
    }

    /// <summary>Draws with a row-vector world matrix (the engine's convention).</summary>
    public void Draw(GpuMesh mesh, in Matrix4x4 world, EngineColor color, Shader shader)
    {
        if (mesh.VertexCount == 0) return;
        material.Shader = shader;
        material.Maps[(int)MaterialMapIndex.Diffuse].Color = RaylibColors.From(color);
        var transform = Matrix4x4.Transpose(world);
        foreach (var part in mesh.Parts) Raylib.DrawMesh(part, material, transform);
        DrawCalls++;
    }

    public void Dispose()
    {
        // The shaders belong to their owners; give the material the default one back before unloading it.
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        // The map belongs to its owner too.
        material.Maps[(int)MaterialMapIndex.Normal].Texture = default;
        Raylib.UnloadMaterial(material);
    }
}
