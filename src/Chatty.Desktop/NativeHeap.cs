using System.Runtime.InteropServices;

namespace Chatty.Desktop;

/// <summary>
/// The C library's heap on Linux. It keeps what native code frees, in an arena for each thread that painted or mixed, unless it is asked
/// to give that back.
/// </summary>
static partial class NativeHeap
{
    static bool missing;

    public static void Trim()
    {
        if (missing) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl, has no such call and keeps less.
            missing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
