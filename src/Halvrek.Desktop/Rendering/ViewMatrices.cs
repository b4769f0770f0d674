using System.Numerics;
using Raylib_cs;

namespace Halvrek.Desktop.Rendering;

/// <summary>Hands a view's row-vector matrices to the native library (transposed, as it expects) for the 3D draws that follow.</summary>
public static class ViewMatrices
{
    /// <summary>Keeps the projection in force so far, to be popped after the pass, and loads these two.</summary>
    public static void Push(in Matrix4x4 projection, in Matrix4x4 view)
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
    }
}
