namespace Halvrek.Engine.Storage;

/// <summary>Reads a stream whole unless it holds more than a limit, without trusting any length it reports.</summary>
internal static class BoundedRead
{
    /// <returns>The bytes, or null when the stream holds more than <paramref name="limit"/>.</returns>
    public static byte[]? All(Stream stream, int limit)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (buffer.Length + read > limit) return null;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }
}
