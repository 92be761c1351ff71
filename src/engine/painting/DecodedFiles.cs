using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>
/// The pixels of the picture files drawn lately. Decoding a file costs some fifty times more than drawing it, and a picture is
/// baked again for each size and tint that it is shown at, as a greyed button is.
/// </summary>
static class DecodedFiles
{
    /// <summary>Some sixty pictures of 256 × 256, more than any window shows.</summary>
    const long Budget = 16 << 20;

    static readonly Dictionary<string, LinkedListNode<(string Path, SKImage Image)>> byPath = [];
    static readonly LinkedList<(string Path, SKImage Image)> lastUsedFirst = [];
    static long bytes;

    /// <summary>The file's pixels, to be drawn at once and not kept: a later call may dispose of them.</summary>
    public static SKImage Get(string path, Func<string, SKBitmap> decode)
    {
        if (byPath.TryGetValue(path, out var node))
        {
            lastUsedFirst.Remove(node);
            lastUsedFirst.AddFirst(node);
            return node.Value.Image;
        }
        SKImage image;
        using (var bitmap = decode(path))
            image = SKImage.FromBitmap(bitmap);
        byPath[path] = lastUsedFirst.AddFirst((path, image));
        bytes += BytesOf(image);
        while (bytes > Budget && lastUsedFirst.Last!.Value.Image != image)
            Drop(lastUsedFirst.Last);
        return image;
    }

    static void Drop(LinkedListNode<(string Path, SKImage Image)> node)
    {
        lastUsedFirst.Remove(node);
        byPath.Remove(node.Value.Path);
        bytes -= BytesOf(node.Value.Image);
        node.Value.Image.Dispose();
    }

    static long BytesOf(SKImage image) => 4L * image.Width * image.Height;
}
