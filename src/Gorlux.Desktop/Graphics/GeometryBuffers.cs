/*
 * Gathers one picture's vertices and indices in two arrays and copies them into dynamic buffers on
 * the device. Begin resets the counts and makes room, AddTriangles and AddQuad append in drawing
 * order, and Upload sends the filled part and binds it. Nothing grows after Begin, so it must be
 * told of enough quads. A caller can read IndexCount before and after adding to learn which run of
 * indices a draw call covers.
 */
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Gorlux.Desktop;

/// <summary>All the triangles of one picture, gathered and then sent to the device in one piece.</summary>
internal sealed class GeometryBuffers(GraphicsDevice device) : IDisposable
{
    public const int IndicesPerQuad = 6;

    private const int FirstCapacity = 4096;

    /// <summary>
    /// The offsets must match how Vertex lies in memory: position in bytes 0 to 7, packed colour in
    /// 8 to 11, texture coordinates from 12.
    /// </summary>
    private readonly VertexDeclaration _layout = new(
        Unsafe.SizeOf<Vertex>(),
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private Vertex[] _vertices = new Vertex[FirstCapacity];
    private int[] _indices = new int[FirstCapacity];
    private int _vertexCount;
    private DynamicVertexBuffer? _vertexBuffer;
    private DynamicIndexBuffer? _indexBuffer;

    public int IndexCount { get; private set; }

    /// <summary>Takes the list's vertices, with room for its triangles and <paramref name="quads"/> more.</summary>
    public void Begin(DrawList list, int quads)
    {
        (_vertexCount, IndexCount) = (list.Vertices.Length, 0);
        MakeRoom(ref _vertices, _vertexCount + quads * 4);
        MakeRoom(ref _indices, list.Indices.Length + quads * IndicesPerQuad);
        // Copied after MakeRoom, which does not keep old contents. The vertices stay at their
        // places from 0 up, so the list's own indices hold unchanged.
        list.Vertices.CopyTo(_vertices);
    }

    /// <param name="indices">Of the list's vertices.</param>
    public void AddTriangles(ReadOnlySpan<int> indices)
    {
        indices.CopyTo(_indices.AsSpan(IndexCount));
        IndexCount += indices.Length;
    }

    /// <param name="uv">Its lowest corner goes to the top left of <paramref name="area"/>.</param>
    public void AddQuad(Rect area, Rect uv, in Matrix3x2 toScreen, uint color)
    {
        // With 10 vertices so far this writes 10, 11, 12 and 11, 13, 12, so it must run before the
        // loop below moves the count.
        foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 1, 3, 2]) _indices[IndexCount++] = _vertexCount + corner;

        for (var corner = 0; corner < 4; corner++)
        {
            // Height is turned over because v grows downwards: corner 1 lies at the area's top
            // right and takes the largest u with the smallest v.
            var along = new Vector2(corner % 2, corner / 2);
            var point = area.Min + area.Size * new Vector2(along.X, 1 - along.Y);
            _vertices[_vertexCount++] = new Vertex(Vector2.Transform(point, toScreen), color, uv.Min + uv.Size * along);
        }
    }

    public void Upload()
    {
        // True at first, when the buffers are null, and again only after MakeRoom has replaced an
        // array.
        if (_vertexBuffer?.VertexCount != _vertices.Length || _indexBuffer?.IndexCount != _indices.Length)
        {
            _vertexBuffer?.Dispose();
            _indexBuffer?.Dispose();
            _vertexBuffer = new DynamicVertexBuffer(device, _layout, _vertices.Length, BufferUsage.WriteOnly);
            _indexBuffer = new DynamicIndexBuffer(
                device, IndexElementSize.ThirtyTwoBits, _indices.Length, BufferUsage.WriteOnly);
        }

        _vertexBuffer.SetData(_vertices, 0, _vertexCount, SetDataOptions.Discard);
        _indexBuffer.SetData(_indices, 0, IndexCount, SetDataOptions.Discard);
        device.SetVertexBuffer(_vertexBuffer);
        device.Indices = _indexBuffer;
    }

    public void Dispose()
    {
        _vertexBuffer?.Dispose();
        _indexBuffer?.Dispose();
        _layout.Dispose();
    }

    private static void MakeRoom<T>(ref T[] items, int count)
    {
        if (items.Length < count) items = new T[count * 2];
    }
}
