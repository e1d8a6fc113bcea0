using System.Collections.Concurrent;

namespace Chatty.Engine;

/// <summary>The app's private files. A write is all or nothing, and a file that cannot be read is never overwritten.</summary>
public sealed class DataFolder(string root, Journal log)
{
    const string LastGood = ".bak";

    readonly ConcurrentDictionary<string, bool> untouchable = new();
    readonly Lock writing = new();
    bool writeFailed;

    public string Root => root;

    /// <summary>The full path of a file. The name must be a bare one, so nothing outside the folder can be reached.</summary>
    public string PathOf(string name) => name is "" or "." or ".." || name.AsSpan().ContainsAny('/', '\\', ':')
        ? throw new ArgumentException($"\"{name}\" is not a file name.")
        : Path.Combine(root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// Reads and parses a file, or gives null when there is none. One that cannot be read, or on which the parser throws, is set aside
    /// and its last good copy is used.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T> parse) where T : class => TryRead(name, parse) ?? TryRead(name + LastGood, parse);

    /// <summary>Writes to a temporary name, flushes and renames. A failure is logged, once until writing works again.</summary>
    public bool Write(string name, ReadOnlySpan<byte> contents, bool keepLastGood = true)
    {
        var path = PathOf(name);
        if (untouchable.ContainsKey(name)) return false;
        lock (writing)
        {
            try
            {
                WriteWhole(path, contents, keepLastGood && !untouchable.ContainsKey(name + LastGood) ? path + LastGood : null);
                writeFailed = false;
            }
            catch (Exception exception) when (IsFileTrouble(exception))
            {
                if (!writeFailed) log.Warning($"Cannot save {path}; the game goes on without saving. {exception.Message}");
                writeFailed = true;
            }
            return !writeFailed;
        }
    }

    public void Delete(string name)
    {
        try
        {
            foreach (var file in (string[])[name + LastGood, name])
                if (Exists(file)) File.Delete(PathOf(file));
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            log.Warning($"Cannot delete {PathOf(name)}. {exception.Message}");
        }
    }

    /// <summary>Replaces any file all at once, keeping its former contents at <paramref name="backup"/> when that is given.</summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> contents, string? backup = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }
        if (backup is not null && File.Exists(path)) File.Replace(temporary, path, backup);
        else File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The first of some folders that exists or can be made, and in which a file can be written.</summary>
    public static string? FirstWritable(IEnumerable<string> folders, Journal log) => folders.FirstOrDefault(folder =>
    {
        try
        {
            if (!Directory.Exists(folder)) log.Info("creating directory: " + folder);
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            log.Warning("persistent data path not writable: " + folder);
            return false;
        }
    });

    public static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    T? TryRead<T>(string name, Func<byte[], T> parse) where T : class
    {
        if (!Exists(name)) return null;
        try
        {
            return parse(File.ReadAllBytes(PathOf(name)));
        }
        catch (Exception exception)
        {
            log.Warning($"Cannot read {PathOf(name)} ({exception.Message}); {SetAside(name, File.Move)}.");
            return null;
        }
    }

    /// <summary>Preserves a file of which only a part can be read, and says how.</summary>
    internal string KeepCopy(string name)
    {
        lock (writing) return Exists(name) ? SetAside(name, File.Copy) : "it was not in the file";
    }

    string SetAside(string name, Action<string, string> transfer)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.unreadable{n}").First(candidate => !Exists(candidate));
        try
        {
            transfer(PathOf(name), PathOf(aside));
            return $"the file is kept as {aside}";
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            untouchable[name] = true;
            return "the file is left as it is";
        }
    }
}
