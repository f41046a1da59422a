/*
 * Copies texts between managed strings and unmanaged memory, in either direction and in several
 * encodings. The reading methods measure the block with strlen unless given a length, copy it with
 * ToByte and decode the copy; only the wide variant leaves this to Marshal. The writing methods
 * allocate through ToNativeStr, and the caller owns the result until FreeNativeStr or, for arrays,
 * ReleaseNativeStringArray.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Limelight.Foundation;

/// <summary>Converts between texts and zero-terminated byte blocks on the process heap.</summary>
public static class NativeStringConverter
{
    /// <summary>
    /// The length is taken on trust from the caller: it must not be negative nor reach beyond the
    /// block.
    /// </summary>
    public static byte[]? ToByte(nint pointer, int len)
    {
        if (pointer == 0) return null;
        var bytes = new byte[len];
        Marshal.Copy(pointer, bytes, 0, len);
        return bytes;
    }

    public static int strlen(nint pointer)
    {
        // The null test comes before the read, so a null pointer has length 0. The terminator is
        // not counted.
        int len = 0;
        while (pointer != 0 && Marshal.ReadByte(pointer, len) != 0) len++;
        return len;
    }

    public static string ToManagedString(nint pointer) => ToManagedStringFromUtf8(pointer);

    public static string ToManagedStringFromWide(nint pointer) => Marshal.PtrToStringUni(pointer) ?? "";

    public static string ToManagedStringFromEncoding(nint pointer, int len, Encoding encoding) =>
        encoding.GetString(ToByte(pointer, len) ?? []);

    public static string ToManagedStringFromUtf8(nint pointer, int? len = null) =>
        ToManagedStringFromEncoding(pointer, len ?? strlen(pointer), Encoding.UTF8);

    public static string ToManagedStringFromMBCS(nint pointer, int? len = null, int? codePage = null) =>
        ToManagedStringFromEncoding(pointer, len ?? strlen(pointer), EncodingOf(codePage));

    /// <summary><paramref name="len"/> counts the terminator. An empty text gives the null pointer.</summary>
    public static nint ToNativeStr(string? text, out int len, Encoding encoding)
    {
        len = 0;
        if (string.IsNullOrEmpty(text)) return 0;

        // The appended zero is what strlen later stops at: "ab" in ASCII takes 3 bytes, and len is
        // 3.
        byte[] bytes = [.. encoding.GetBytes(text), 0];
        len = bytes.Length;
        nint pointer = Marshal.AllocHGlobal(len);
        Marshal.Copy(bytes, 0, pointer, len);
        return pointer;
    }

    public static nint ToNativeAscii(string? text, out int len) => ToNativeStr(text, out len, Encoding.ASCII);

    public static nint ToNativeUtf8(string? text, out int len) => ToNativeStr(text, out len, Encoding.UTF8);

    public static nint ToNativeMBCS(string? text, out int len, int? codePage = null) => ToNativeStr(text, out len, EncodingOf(codePage));

    public static void FreeNativeStr(nint pointer) => Marshal.FreeHGlobal(pointer);

    /// <summary>
    /// Null or empty texts become null entries. The array does not store its length, so the caller
    /// must keep it for the release.
    /// </summary>
    public static nint AllocNativeStringArray(string[] texts)
    {
        nint array = Marshal.AllocHGlobal(texts.Length * nint.Size);
        for (int i = 0; i < texts.Length; i++) Marshal.WriteIntPtr(array, i * nint.Size, ToNativeAscii(texts[i], out _));
        return array;
    }

    public static void ReleaseNativeStringArray(nint pointer, int count)
    {
        // The texts go first, because their addresses are stored only in the array. Freeing a null
        // entry does nothing.
        for (int i = 0; i < count; i++) FreeNativeStr(Marshal.ReadIntPtr(pointer, i * nint.Size));
        Marshal.FreeHGlobal(pointer);
    }

    /// <summary>
    /// Asking the provider directly makes legacy code pages work without registering it. It gives
    /// null for pages it does not supply, such as 65001, which the built-in lookup then resolves.
    /// </summary>
    static Encoding EncodingOf(int? codePage) =>
        codePage is { } page ? CodePagesEncodingProvider.Instance.GetEncoding(page) ?? Encoding.GetEncoding(page) : Encoding.Default;
}
