/*
 * Packs stereo sound into an Ogg Vorbis file in memory: header packets first, then audio fed to
 * the encoder in chunks, with finished packets gathered into pages as they appear.
 */
using OggVorbisEncoder;

namespace Limelight.ContentBuilder.Music;

/// <summary>Encodes sound as Ogg Vorbis.</summary>
static class OggFile
{
    const float Quality = 0.4f;
    const int ChunkFrames = 1024;

    // The encoder swallows this much of the beginning.
    const int LostFrames = 1024;

    public static byte[] Write(Stereo sound)
    {
        // Silence is put in front, so that the encoder swallows that and not the first notes.
        var padded = new Stereo(LostFrames + sound.Frames);
        padded.Add(sound, LostFrames, 1, 1);

        using var file = new MemoryStream();
        var info = VorbisInfo.InitVariableBitRate(2, Dsp.Rate, Quality);
        var stream = new OggStream(serialNumber: 1);
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        // Forced out so that audio starts on a fresh page, as the format demands.
        WritePages(force: true);

        var encoder = ProcessingState.Create(info);
        var channels = padded.Channels;
        for (var at = 0; at < padded.Frames; at += ChunkFrames)
        {
            encoder.WriteData(channels, Math.Min(ChunkFrames, padded.Frames - at), at);
            WritePackets();
        }
        // Lets the encoder release what it still holds; the last packets and the partly filled
        // page must be drained afterwards, or the ending would be lost.
        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);
        return file.ToArray();

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (stream.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}
