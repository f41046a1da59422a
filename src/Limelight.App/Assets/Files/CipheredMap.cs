using System.Text;
using Newtonsoft.Json;

namespace Limelight.Assets;

/// <summary>A file that holds one JSON object under the table cipher: the version, shared-address and size maps.</summary>
static class CipheredMap
{
    /// <summary>Empty when the file is missing, empty or cannot be deciphered. Throws when its text is not such an object.</summary>
    public static Dictionary<string, T> Read<T>(string path)
    {
        string? json = null;
        if (File.Exists(path) && Storage.Attempt(() => json = Decipher(File.ReadAllText(path))) is { } failure)
            DebugX.LogError(failure.Message);
        return string.IsNullOrEmpty(json) ? [] : JsonConvert.DeserializeObject<Dictionary<string, T>>(json) ?? [];
    }

    /// <summary>Empty, too, when the text is not an object of texts.</summary>
    public static Dictionary<string, string> ReadOrEmpty(string path)
    {
        try
        {
            return Read<string>(path);
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public static void Write(string path, IEnumerable<KeyValuePair<string, string>> entries)
    {
        try
        {
            var json = JsonConvert.SerializeObject(entries.ToDictionary());
            FileControl.Replace(path, Encoding.UTF8.GetBytes(CipherSimple.encrypt(json)));
        }
        catch (Exception exception)
        {
            DebugX.LogError(exception.Message);
            throw;
        }
    }

    static string? Decipher(string text) => text.Length == 0 ? null : CipherSimple.decrypt(text);
}
