/*
 * Looks up a texture by path and loads it on a miss, keeping the outcome, good or bad, until
 * disposal. Loading and unloading go through raylib, so both need its window open.
 */
using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Ui;

/// <summary>PNG files loaded into textures the first time a path is drawn; a file that fails is reported once and skipped.</summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);

    public bool TryGet(string path, out Texture2D texture)
    {
        if (!textures.TryGetValue(path, out var cached))
        {
            cached = Load(path);
            // A failed load is stored as null, so later draws skip the disk and the log line is
            // not repeated each frame.
            textures[path] = cached;
        }
        texture = cached ?? default;
        return cached.HasValue;
    }

    private static Texture2D? Load(string path)
    {
        if (!File.Exists(path))
        {
            Log.Error($"The image '{path}' does not exist; it is not drawn.");
            return null;
        }
        var texture = Raylib.LoadTexture(path);
        if (!Raylib.IsTextureValid(texture))
        {
            Log.Error($"The image '{path}' could not be loaded; it is not drawn.");
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            if (texture.HasValue) Raylib.UnloadTexture(texture.Value);
        // Emptying the map keeps a second Dispose from unloading the same textures again.
        textures.Clear();
    }
}
