using System.Text;

namespace TwoTurns.Desktop;

/// <summary>Reads a text of at most <see cref="IStorage.LongestFile"/> bytes, so that no file can take all the memory there is.</summary>
static class BoundedText
{
    /// <summary>Reads one byte past the bound, so that a file that grows or lies about its length is caught all the same.</summary>
    /// <exception cref="FileTooLongException">The file is longer than the bound.</exception>
    public static string Read(Stream file, string name)
    {
        long told = file.CanSeek ? file.Length : 0;
        if (told > IStorage.LongestFile)
            throw new FileTooLongException(name);
        var bytes = new byte[told + 1];
        int length = 0;
        while (file.Read(bytes, length, bytes.Length - length) is > 0 and int read)
        {
            length += read;
            if (length > IStorage.LongestFile)
                throw new FileTooLongException(name);
            if (length == bytes.Length)
                Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, IStorage.LongestFile + 1L));
        }
        var content = bytes.AsSpan(0, length);
        return Encoding.UTF8.GetString(content.StartsWith(Encoding.UTF8.Preamble) ? content[Encoding.UTF8.Preamble.Length..] : content);
    }
}
