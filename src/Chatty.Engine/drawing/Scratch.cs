using System.Runtime.InteropServices;

namespace Chatty.Engine;

/// <summary>A large buffer for a while, outside the collected heap, so that it goes back to the system as soon as it is disposed.</summary>
public sealed unsafe class Scratch<T>(int length) : IDisposable where T : unmanaged
{
    T* start = (T*)NativeMemory.Alloc((nuint)length, (nuint)sizeof(T));

    public Span<T> Span => start is null ? throw new ObjectDisposedException(nameof(Scratch<T>)) : new(start, length);

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
