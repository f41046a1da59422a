namespace Limelight.Engine;

public sealed partial class Texture
{
    /// <summary>
    /// Replaces the whole picture with an opaque RGBA frame of the same size, top row first, such as a video's, and makes it show.
    /// </summary>
    internal unsafe void CopyFrameFrom(ReadOnlySpan<byte> rgba)
    {
        var target = new Span<byte>((void*)LiveBitmap.GetPixels(), (int)ByteCount);
        rgba[..target.Length].CopyTo(target);
        Apply();
    }
}
