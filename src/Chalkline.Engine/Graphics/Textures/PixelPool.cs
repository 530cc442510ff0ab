namespace Chalkline.Engine.Graphics;

/// <summary>
/// The arrays that pictures are painted in until the device has them, one pool for every thread that paints or sends, so
/// that each array given back serves the next picture of its size class wherever that is painted. A scene's pictures are
/// painted together as it loads, so the pool fills to what one load needs at once; the arrays left idle once the scene is
/// shown are let go, for the collections of the next load to take, rather than kept through play.
/// </summary>
/// <remarks>
/// Sizes go up in quarters of a power of two, so an array is at most a quarter longer than what it was rented for: a
/// picture that lies just past a power of two, as a 384-pixel icon does, is kept whole until it is first shown, and an
/// array of the next power would have held almost half as much again for nothing.
/// </remarks>
public static class PixelPool
{
    private const int SmallestSize = 1 << 12;
    private const int StepsToADoubling = 4;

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

    // The power of two below the length, and as many quarters of it above that as the length needs.
    private static int SizeFor(int length)
    {
        if (length <= SmallestSize)
            return SmallestSize;

        var below = 1 << (31 - BitOperations.LeadingZeroCount((uint)(length - 1)));
        var step = below / StepsToADoubling;
        return below + (length - below + step - 1) / step * step;
    }
}
