using System.Numerics;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>
/// The grid a flip-book frame is drawn on: the picture cut into 25 x 25 pixel cells, four corners and two
/// triangles per cell, rows from the bottom and columns from the left. A frame's texture coordinates come
/// from the animation data in the same order, four per cell, so changing frame swaps one array.
/// </summary>
public sealed class FrameMesh
{
    public const int kCellSize = 25;

    private FrameMesh(int rows, int columns, Vector2[] vertices, int[] triangles)
    {
        Rows = rows;
        Columns = columns;
        Vertices = vertices;
        Triangles = triangles;
    }

    public int Rows { get; }

    public int Columns { get; }

    /// <summary>Corners in world units around the centre of the picture.</summary>
    public Vector2[] Vertices { get; }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Triangles { get; }

    /// <summary>The first texture-coordinate channel: the shown frame's array from the data.</summary>
    public Vector2[] Uv { get; set; } = [];

    /// <summary>The grid of a <paramref name="width"/> x <paramref name="height"/> pixel picture at 100 pixels a unit.</summary>
    public static FrameMesh Build(int width, int height, float textureScale, float pixelsPerUnit)
    {
        int rows = (int)Math.Ceiling(height / (double)kCellSize);
        int columns = (int)Math.Ceiling(width / (double)kCellSize);
        float w = width / pixelsPerUnit, h = height / pixelsPerUnit, s = textureScale;
        var vertices = new Vector2[rows * columns * 4];
        var triangles = new int[rows * columns * 6];
        int v = 0, t = 0;
        for (int r = 0; r < rows; r++)
        {
            float y0 = h * ((float)r / rows * s - 0.5f), y1 = h * ((float)(r + 1) / rows * s - 0.5f);
            for (int c = 0; c < columns; c++)
            {
                float x0 = w * ((float)c / columns * s - 0.5f), x1 = w * ((float)(c + 1) / columns * s - 0.5f);
                int k = v;
                vertices[v++] = new Vector2(x0, y0);
                vertices[v++] = new Vector2(x0, y1);
                vertices[v++] = new Vector2(x1, y1);
                vertices[v++] = new Vector2(x1, y0);
                triangles[t++] = k; triangles[t++] = k + 1; triangles[t++] = k + 2;
                triangles[t++] = k + 2; triangles[t++] = k + 3; triangles[t++] = k;
            }
        }
        return new FrameMesh(rows, columns, vertices, triangles);
    }
}
