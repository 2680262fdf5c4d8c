namespace Orvane.Desktop.Rendering.Gpu;

/// <summary>One copy of a mesh as the mesh shader reads it: the rows of its matrix, then its material.</summary>
/// <param name="Accent">The accent colour, and the emission in w.</param>
/// <param name="Surface">Rim, gloss (negative when unlit), dissolve and hollowness.</param>
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Color, Vector4 Accent, Color Flash, Vector4 Surface)
{
    public static MeshInstance Of(in Matrix4x4 matrix, Material material, Color flash) => new(
        new Vector4(matrix.M11, matrix.M21, matrix.M31, matrix.M41),
        new Vector4(matrix.M12, matrix.M22, matrix.M32, matrix.M42),
        new Vector4(matrix.M13, matrix.M23, matrix.M33, matrix.M43),
        material.Color,
        new Vector4(material.Accent.ToVector3(), material.Emission),
        flash,
        new Vector4(material.Rim, material.Unlit ? -1 : material.Gloss, material.Dissolve, material.Hollow));
}
