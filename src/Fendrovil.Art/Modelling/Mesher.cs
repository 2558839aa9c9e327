/*
 * Samples a field over a box, negative inside the shape, and turns its sign changes into
 * triangles. Build runs the stages in order: SampleBlock fills the shared sample array in
 * parallel, Connect walks that finished array on one thread to place vertices and join them, and
 * SnapToSurface then refines each vertex against the field itself. Samples and cells share one
 * linear index, so a cell is named by its lowest corner.
 */
namespace Fendrovil.Art.Modelling;

/// <summary>Meshes a distance field with surface nets: one vertex in every grid cell the surface crosses.</summary>
public sealed class Mesher
{
    private const int BlockSize = 4;

    private readonly Field _field;
    private readonly Vector3 _origin;
    private readonly float _cellSize;
    private readonly int _width;
    private readonly int _height;
    private readonly int _depth;
    private readonly int[] _strides;
    private readonly float[] _samples;

    private Mesher(Field field, Vector3 min, Vector3 max, float cellSize)
    {
        // Sizes are rounded to whole blocks, which SampleBlock's index arithmetic relies on. A
        // side 11.6 cells long gives 2.9 blocks, so 12 samples reaching 11 cells; the one-cell
        // margin asked of callers covers the shortfall.
        Vector3 blocks = (max - min) / (cellSize * BlockSize);
        _field = field;
        _origin = min;
        _cellSize = cellSize;
        _width = ((int)blocks.X + 1) * BlockSize;
        _height = ((int)blocks.Y + 1) * BlockSize;
        _depth = ((int)blocks.Z + 1) * BlockSize;
        _strides = [1, _width, _width * _height];
        _samples = new float[_width * _height * _depth];
    }

    /// <summary>The shape must lie at least one cell inside the box from min to max.</summary>
    public static Mesh Build(Field field, Vector3 min, Vector3 max, float cellSize)
    {
        var mesher = new Mesher(field, min, max, cellSize);
        // Each block writes only its own samples, so no locking is needed, but the field is called
        // from several threads at once.
        Parallel.For(0, mesher._samples.Length / (BlockSize * BlockSize * BlockSize), mesher.SampleBlock);
        return mesher.Connect().Map(mesher.SnapToSurface);
    }

    /// <summary>
    /// Unpacks the block number with x fastest: in a grid 12 wide and 8 high, block 7 starts at x
    /// 4, y 0, z 4.
    /// </summary>
    private void SampleBlock(int block)
    {
        (int row, int left) = Math.DivRem(block * BlockSize, _width);
        (int layer, int bottom) = Math.DivRem(row * BlockSize, _height);
        int front = layer * BlockSize;

        // Most blocks are far from the surface, and one sample settles all their cells.
        float centre = _field(ToSpace(new Vector3(left, bottom, front) + new Vector3((BlockSize - 1) / 2f)));
        // Samples lie at most 2.6 cells from the block's centre, so if the field changes no faster
        // than distance, they all stay over 1.9 cells from the surface, more than a cell's
        // diagonal of 1.73. The copied value exceeds Connect's limit of 3 cells, so these cells
        // are skipped.
        bool isFar = MathF.Abs(centre) > _cellSize * (BlockSize + 0.5f);

        for (int z = front; z < front + BlockSize; z++)
        {
            for (int y = bottom; y < bottom + BlockSize; y++)
            {
                for (int x = left; x < left + BlockSize; x++)
                {
                    _samples[CellAt(x, y, z)] = isFar ? centre : _field(ToSpace(new Vector3(x, y, z)));
                }
            }
        }
    }

    private Mesh Connect()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        int[] vertexOfCell = new int[_samples.Length];

        for (int z = 0; z < _depth - 1; z++)
        {
            for (int y = 0; y < _height - 1; y++)
            {
                for (int x = 0; x < _width - 1; x++)
                {
                    int cell = CellAt(x, y, z);
                    if (MathF.Abs(_samples[cell]) < _cellSize * 3 && MeanCrossing(cell) is { } crossing)
                    {
                        vertexOfCell[cell] = vertices.Count;
                        vertices.Add(new Vertex(ToSpace(new Vector3(x, y, z) + crossing), Vector3.Zero));
                        // Needs this cell's vertex stored first, and looks back only at lower
                        // indices, which this loop order has already visited.
                        AddQuads(cell, vertexOfCell, indices);
                    }
                }
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>The average of the points where the surface cuts the cell's twelve edges, if it cuts any.</summary>
    private Vector3? MeanCrossing(int cell)
    {
        Vector3 sum = Vector3.Zero;
        int count = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            (int x, int y, int z) = (corner & 1, (corner >> 1) & 1, corner >> 2);
            int start = cell + CellAt(x, y, z);
            for (int axis = 0; axis < 3; axis++)
            {
                var point = new Vector3(x, y, z);
                // Taking only edges that start at 0 on their axis counts each of the twelve once.
                if (point[axis] == 0 && IsCrossed(start, axis))
                {
                    // Linear interpolation: samples of -1 and 3 cross at 0.25. The signs differ,
                    // so the divisor is never zero.
                    point[axis] = _samples[start] / (_samples[start] - _samples[start + _strides[axis]]);
                    sum += point;
                    count++;
                }
            }
        }

        return count == 0 ? null : sum / count;
    }

    /// <summary>Joins the four cells around each crossed edge that leaves this cell's first corner.</summary>
    private void AddQuads(int cell, int[] vertexOfCell, List<int> indices)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            if (!IsCrossed(cell, axis))
            {
                continue;
            }

            int across = _strides[(axis + 1) % 3];
            int up = _strides[(axis + 2) % 3];
            // Swapping the two directions reverses the winding, so that triangles face out of the
            // shape whichever end of the edge is inside.
            if (_samples[cell] >= 0)
            {
                (across, up) = (up, across);
            }

            int near = vertexOfCell[cell];
            int far = vertexOfCell[cell - across - up];
            indices.AddRange(near, vertexOfCell[cell - across], far, near, far, vertexOfCell[cell - up]);
        }
    }

    private Vertex SnapToSurface(Vertex vertex)
    {
        // One step along the normal by the field's value, which lands on the surface only as
        // closely as that value is a true distance.
        Vector3 position = vertex.Position - Sdf.Normal(_field, vertex.Position) * _field(vertex.Position);
        return new Vertex(position, Sdf.Normal(_field, position));
    }

    /// <summary>
    /// Zero counts as outside, so a sample exactly on the surface is treated alike by every edge
    /// that meets there.
    /// </summary>
    private bool IsCrossed(int cell, int axis) => (_samples[cell] < 0) != (_samples[cell + _strides[axis]] < 0);

    private int CellAt(int x, int y, int z) => x + (y + z * _height) * _width;

    private Vector3 ToSpace(Vector3 gridPoint) => _origin + gridPoint * _cellSize;
}
