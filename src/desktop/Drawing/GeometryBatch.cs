using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Hedgerow.Desktop;

/// <summary>
/// Collects triangles that share a texture and a blend mode and draws them with one call; a change of either, or a
/// full buffer, draws what was collected. Its buffers are fixed, so drawing allocates nothing.
/// </summary>
internal sealed unsafe class GeometryBatch
{
    private const int MaxVertices = 16384;
    private const int MaxIndices = MaxVertices * 3;

    private readonly SDL_Renderer* renderer;
    private readonly SDL_Vertex[] vertices = new SDL_Vertex[MaxVertices];
    private readonly int[] indices = new int[MaxIndices];
    private int vertexCount;
    private int indexCount;
    private SDL_Texture* texture;
    private SDL_BlendMode blend;

    public GeometryBatch(SDL_Renderer* renderer) => this.renderer = renderer;

    /// <summary>Draw calls since the last <see cref="ResetCount"/>.</summary>
    public int DrawCalls { get; private set; }

    public void ResetCount() => DrawCalls = 0;

    /// <summary>Counts a draw made outside the batch.</summary>
    public void CountCall() => DrawCalls++;

    public void Use(SDL_Texture* tex, SDL_BlendMode mode)
    {
        if (tex == texture && mode == blend)
            return;
        Flush();
        texture = tex;
        blend = mode;
    }

    /// <summary>A fan around the first point; positions and UVs both come from the unit square.</summary>
    public void Fan(ReadOnlySpan<Vector2> unit, in Matrix3x2 toPixels, Vector2 uv0, Vector2 uv1, SDL_FColor colour)
    {
        int n = unit.Length;
        if (n < 3)
            return;
        if (vertexCount + n > MaxVertices || indexCount + (n - 2) * 3 > MaxIndices)
            Flush();
        int first = vertexCount;
        var uvSize = uv1 - uv0;
        for (int i = 0; i < n; i++)
        {
            var p = Vector2.Transform(unit[i], toPixels);
            var uv = uv0 + unit[i] * uvSize;
            vertices[vertexCount++] = new SDL_Vertex
            {
                position = new SDL_FPoint { x = p.X, y = p.Y },
                color = colour,
                tex_coord = new SDL_FPoint { x = uv.X, y = uv.Y },
            };
        }
        for (int i = 1; i < n - 1; i++)
        {
            indices[indexCount++] = first;
            indices[indexCount++] = first + i;
            indices[indexCount++] = first + i + 1;
        }
    }

    public void Flush()
    {
        if (indexCount == 0)
            return;
        SDL_SetTextureBlendMode(texture, blend);
        fixed (SDL_Vertex* v = vertices)
        fixed (int* ix = indices)
            SDL_RenderGeometry(renderer, texture, v, vertexCount, ix, indexCount);
        DrawCalls++;
        vertexCount = 0;
        indexCount = 0;
    }
}
