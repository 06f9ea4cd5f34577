/*
 * Keeps many meshes in shared buffers so that one bound layout can draw them all. Reset sizes the
 * buffers, then each Write copies one mesh to the place its Placement gives, with its indices
 * shifted to match and its slot repeated for every vertex. Callers keep placements within the
 * capacities of the last Reset and write everything again after it.
 */
namespace Knockabout.Desktop;

/// <summary>Triangles on the graphics card. Each vertex carries the slot of the item table that places and tints it.</summary>
internal sealed unsafe class VertexStore
{
    private readonly uint _layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint _slotBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint _indexBuffer = Gl.Create(Gl.GenBuffers);

    public VertexStore()
    {
        Bind();
        // The vertex array records the index buffer, so it must be bound first.
        Gl.BindBuffer(Gl.ElementBuffer, _indexBuffer);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertexBuffer);
        // Each pointer call records the array buffer bound at that moment, hence the slot buffer's
        // bind before attribute 4. Offsets follow Vertex: three floats take 12 bytes, so the next
        // field starts at 12, then 24 and 28.
        Gl.VertexAttribPointer(0, 3, Gl.Float, 0, sizeof(Vertex), 0);
        Gl.VertexAttribPointer(1, 3, Gl.Float, 0, sizeof(Vertex), 12);
        Gl.VertexAttribPointer(2, 4, Gl.UnsignedByte, 1, sizeof(Vertex), 24);
        Gl.VertexAttribPointer(3, 4, Gl.UnsignedByte, 1, sizeof(Vertex), 28);
        Gl.BindBuffer(Gl.ArrayBuffer, _slotBuffer);
        // The integer form keeps slots whole instead of turning them into floats.
        Gl.VertexAttribIPointer(4, 1, Gl.Int, sizeof(int), 0);
        for (var attribute = 0u; attribute <= 4; attribute++)
            Gl.EnableVertexAttribArray(attribute);

        Gl.BindVertexArray(0);
    }

    public int VertexCapacity { get; private set; }
    public int IndexCapacity { get; private set; }

    public void Bind() => Gl.BindVertexArray(_layout);

    /// <summary>Throws the contents away and makes room for so many vertices and indices.</summary>
    public void Reset(int vertices, int indices)
    {
        (VertexCapacity, IndexCapacity) = (vertices, indices);
        // Otherwise binding the index buffer would change another store's layout.
        Bind();
        Allocate(Gl.ArrayBuffer, _vertexBuffer, vertices * sizeof(Vertex));
        Allocate(Gl.ArrayBuffer, _slotBuffer, vertices * sizeof(int));
        Allocate(Gl.ElementBuffer, _indexBuffer, indices * sizeof(int));
    }

    public void Write(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Placement at)
    {
        Bind();
        Write(Gl.ArrayBuffer, _vertexBuffer, at.FirstVertex, vertices);

        // The rented array may be longer than asked, so only slices of it are sent. It serves
        // twice, as BufferSubData has copied the slots before the indices overwrite them.
        var scratch = System.Buffers.ArrayPool<int>.Shared.Rent(Math.Max(vertices.Length, indices.Length));
        Array.Fill(scratch, at.Slot, 0, vertices.Length);
        Write<int>(Gl.ArrayBuffer, _slotBuffer, at.FirstVertex, scratch.AsSpan(0, vertices.Length));
        // Index 2 of a mesh placed at vertex 100 becomes 102.
        for (var i = 0; i < indices.Length; i++)
            scratch[i] = indices[i] + at.FirstVertex;

        Write<int>(Gl.ElementBuffer, _indexBuffer, at.FirstIndex, scratch.AsSpan(0, indices.Length));
        System.Buffers.ArrayPool<int>.Shared.Return(scratch);
    }

    private static void Allocate(int target, uint buffer, int bytes)
    {
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, bytes, null, Gl.DynamicDraw);
    }

    private static void Write<T>(int target, uint buffer, int start, ReadOnlySpan<T> data) where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        fixed (T* first = data)
            Gl.BufferSubData(target, start * sizeof(T), data.Length * sizeof(T), first);
    }
}
