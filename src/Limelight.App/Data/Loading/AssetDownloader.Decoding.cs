using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Limelight.Data;

// A table file is, from the outside in: gzip, Base64, the table cipher, and a JSON array of rows.
public sealed partial class AssetDownloader
{
    /// <summary>Takes the layers off a table file. Null when it does not decipher; throws when it is not gzip or not Base64.</summary>
    public static string? Unwrap(byte[] file, ICryptoTransform? decryptor = null)
    {
        GZipCompressor.Decompress(file, out var base64);
        return CipherSimple.decrypt(base64, decryptor);
    }

    static bool ParsingNullFunc(LoadingData data, ParseDataParam param) => true;

    /// <summary>Opens a table from its file, on a worker. A file whose rows cannot be read leaves the table open and empty.</summary>
    internal bool ParsingFunc<K, V>(LoadingData data, ParseDataParam param) where K : notnull where V : class
    {
        if (Decipher(data) is not { } json)
        {
            ShowDebugLog($"DECRYPT_FAILED:{param.FilePath}", isWarning: true);
            return false;
        }

        var getKey = ((DefaultTaskParam<K, V>)param.KeepParamEx).GetKey;
        V[] rows;
        try
        {
            rows = ReadRows<V>(json);
        }
        catch
        {
            Storage<K, V>.Open(null, getKey, DisposeMap.AssetTag);
            throw;
        }

        // The texts mostly say what the built-in copy beside them says already.
        if (rows is LocaleData[] texts)
            LocaleControl.ShareBuiltInTexts(texts);

        try
        {
            Storage<K, V>.Open(rows, getKey, DisposeMap.AssetTag);
        }
        catch (Exception failure)
        {
            DebugX.LogWarning($"TYPE:{typeof(V).Name} - {json.FormatJson()}");
            Storage<K, V>.Open(null, getKey, DisposeMap.AssetTag);
            throw new FormatException($"TYPE:{typeof(V).Name} - {failure.Message}", failure);
        }
        return true;
    }

    static string? Decipher(LoadingData data)
    {
        try
        {
            return Unwrap(data.DataBytes);
        }
        catch (Exception failure)
        {
            throw new CryptographicException($"{data.TypeName}_DECRYPT_EXCEPT:{failure}", failure);
        }
    }

    // Rows are read straight from the text: a token tree in between would double the time and memory of a large table.
    static V[] ReadRows<V>(string json)
    {
        try
        {
            return WireJson.Read<V[]>(json) ?? throw new JsonReaderException("The text holds no JSON array.");
        }
        catch (Exception failure)
        {
            var message = $"TYPE:{typeof(V).Name} - {failure.Message}";
            throw failure is JsonReaderException ? new JsonException(message, failure) : new JsonSerializationException(message, failure);
        }
    }
}
