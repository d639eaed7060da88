namespace Sitework.Desktop;

/// <summary>An attribute of a vertex: so many floats, or so many bytes that stand for 0 to 1.</summary>
internal readonly record struct VertexField(int Count, bool IsBytes = false);

/// <summary>Vertices on the graphics card, with the indices that the next draws pick from them.</summary>
internal sealed unsafe class VertexBuffer<T> : IDisposable where T : unmanaged
{
    private readonly DrawCounter counter;
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <param name="fields">
    /// The fields of <typeparamref name="T"/> in order, which is that of the shader's locations.
    /// </param>
    public VertexBuffer(DrawCounter counter, params ReadOnlySpan<VertexField> fields)
    {
        this.counter = counter;
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, true);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, 0, true);

        var (location, offset) = (0u, 0);
        foreach (var (count, isBytes) in fields)
        {
            var type = isBytes ? Gl.UnsignedByte : Gl.Float;
            Rlgl.SetVertexAttribute(location, count, (int)type, isBytes, sizeof(T), offset);
            Rlgl.EnableVertexAttribute(location++);
            offset += isBytes ? count : count * sizeof(float);
        }
    }

    /// <summary>Replaces all the vertices, and so sets how many there is room for.</summary>
    public void Load(ReadOnlySpan<T> vertices)
    {
        Rlgl.EnableVertexBuffer(vertexBuffer);
        fixed (T* data = vertices) Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(T), data, Gl.DynamicDraw);
    }

    public void Overwrite(int first, ReadOnlySpan<T> vertices)
    {
        fixed (T* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(T), first * sizeof(T));
    }

    /// <summary>Draws the triangles that the indices name, in one call.</summary>
    public void DrawIndexed(ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty) return;

        Rlgl.EnableVertexArray(array);
        fixed (int* data = indices) Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), data, Gl.DynamicDraw);
        Gl.DrawElements(Gl.Triangles, indices.Length, Gl.UnsignedInt, 0);
        counter.Add(indices.Length / 3);
    }

    /// <summary>Draws a stretch of the vertices as they stand, three a triangle.</summary>
    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArray(first, count);
        counter.Add(count / 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
