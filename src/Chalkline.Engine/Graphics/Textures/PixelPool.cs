namespace Chalkline.Engine.Graphics;

/// <summary>
/// The arrays that pictures are painted in until the device has them, one pool for every thread that paints or sends, so
/// that each array given back serves the next picture of its size class wherever that is painted. A scene's pictures are
/// painted together as it loads, so the pool fills to what one load needs at once; the arrays left idle once the scene is
/// shown are let go, for the collections of the next load to take, rather than kept through play.
/// </summary>
public static class PixelPool
{
    private const int SmallestSize = 1 << 12;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<int, Stack<byte[]>> Idle = [];

    /// <summary>An array of at least <paramref name="length"/> bytes, holding whatever was last painted in it.</summary>
    public static byte[] Rent(int length)
    {
        var size = SizeFor(length);
        lock (Gate)
        {
            if (Idle.TryGetValue(size, out var arrays) && arrays.TryPop(out var array))
                return array;
        }

        return GC.AllocateUninitializedArray<byte>(size);
    }

    /// <summary>Takes back an array from <see cref="Rent"/> that nothing reads any more.</summary>
    public static void Return(byte[] array)
    {
        if (array.Length != SizeFor(array.Length))
            throw new ArgumentException("The array is not one of the pool's.", nameof(array));

        lock (Gate)
        {
            if (!Idle.TryGetValue(array.Length, out var arrays))
                Idle[array.Length] = arrays = new();
            arrays.Push(array);
        }
    }

    /// <summary>Lets go of every idle array. Arrays still rented come back as usual.</summary>
    public static void LetIdleGo()
    {
        lock (Gate)
            Idle.Clear();
    }

    private static int SizeFor(int length) => Math.Max((int)BitOperations.RoundUpToPowerOf2((uint)length), SmallestSize);
}
