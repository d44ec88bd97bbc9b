using System.Runtime.InteropServices;

namespace Merrow.Engine.Rendering;

/// <summary>One drawing of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="X">The column of the world matrix that yields x; <paramref name="Y"/> and <paramref name="Z"/> likewise.</param>
/// <param name="Effects">Flash, emission, unlit and the share of shadow received.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Color, Vector4 Effects, Vector3 Pose)
{
    public Vector3 Position => new(X.W, Y.W, Z.W);
}
