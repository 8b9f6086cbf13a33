using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>A corner of a quad: canvas pixels (y up), premultiplied colour, texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vec2 Position, Color Color, Vec2 Uv);
