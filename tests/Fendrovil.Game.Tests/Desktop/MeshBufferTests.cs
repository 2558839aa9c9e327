using System.Runtime.CompilerServices;
using Fendrovil.Art.Modelling;
using Fendrovil.Desktop.Rendering;

namespace Fendrovil.Game.Tests;

/// <summary>What a mesh leaves on the card, and for how long.</summary>
public sealed class MeshBufferTests
{
    [Fact]
    public void BuffersStayWhileTheirMeshLivesAndGoOnceItIsCollected()
    {
        List<int> released = [];
        var buffers = new WeakCache<Mesh, int>(released.Add);
        Mesh kept = Square();
        buffers.Add(kept, 1);
        AddOneAndForgetIt(buffers, 2);
        AddOneAndForgetIt(buffers, 3);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.True(buffers.Age());
        Assert.False(buffers.Age());

        Assert.Equal([2, 3], released.Order());
        Assert.True(buffers.TryGet(kept, out int own));
        Assert.Equal(1, own);
        GC.KeepAlive(kept);
    }

    private static Mesh Square() => Primitives.Panel(Vector3.Zero, 1, 1);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AddOneAndForgetIt(WeakCache<Mesh, int> buffers, int value) => buffers.Add(Square(), value);
}
