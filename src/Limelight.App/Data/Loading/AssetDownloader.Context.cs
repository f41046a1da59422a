using Limelight.Network;
using Limelight.Ui.Overlays;
using Newtonsoft.Json;

namespace Limelight.Data;

// The context names every table's file and version. The server sends it only when it has changed, so the last one is kept in a file.
public sealed partial class AssetDownloader
{
    bool _isReceivePacket;

    public AssetContext? Context { get; private set; }

    /// <summary>The context that the server sent last. Throws when there is none, or it is broken.</summary>
    public static AssetContext ReadSavedContext() =>
        WireJson.Read<AssetContext>(FileControl.ReadAllText(AssetControl.PATH_FILE_ASSETCONTEXT)) is { context: not null } saved
            ? saved
            : throw new JsonException($"{AssetControl.PATH_FILE_ASSETCONTEXT} holds no context.");

    async Task<bool> DownLoadAssetContext()
    {
        _isReceivePacket = false;
        Platform.checkAssetBundle(CheckAssetBundleCallback);
        return await Until(() => _isReceivePacket, everyMilliseconds: ReplyPollMs) && (Context is not null || UseSavedContext());
    }

    /// <returns>Whether the context is accepted; only then does the client take on its version.</returns>
    bool CheckAssetBundleCallback(Client.NetworkHandler handle, AssetContext? context)
    {
        LoadingIndicator.Complete();
        _isReceivePacket = true;
        if (!handle.isSucceed)
            return Fail(ExceptionCode.NetworkError, "ASSET_CONTROL_EXCEPT:NETWORK");

        Context = context;
        return context is null || SaveContext(context);
    }

    bool SaveContext(AssetContext context)
    {
        string? json = null;
        try
        {
            json = WireJson.Write(context);
            FileControl.WriteAllText(AssetControl.PATH_FILE_ASSETCONTEXT, json);
            return true;
        }
        catch (Exception failure)
        {
            return json is null
                ? Fail(ExceptionCode.JsonParseError, failure.Message)
                : Fail(ExceptionCode.FileException, $"{AssetControl.PATH_FILE_ASSETCONTEXT}\n{json}\n{failure.Message}\n");
        }
    }

    bool UseSavedContext()
    {
        try
        {
            Context = ReadSavedContext();
        }
        catch (Exception failure)
        {
            ShowDebugLog($"LOAD_ASSET_CONTEXT_FROM_FILE CONTROL_FAILED:{failure.Message}", isWarning: true);
            ShowDebugLog("ASSET_CONTROL_EXCEPT:BUNDLE_DESERIALIZE");

            // With no version to its name, the client is sent a whole context next time.
            Client.assetVersion = 0;
            return Fail(ExceptionCode.JsonParseError, failure.Message);
        }

        if (IsDebugMode)
            ShowDebugLog($"BUNDLE FROM FILE:{Context}");
        if (Context.context!.Remove(CdnAddress, out var cdn))
            ShowDebugLog($"CdnAddress : {cdn?.file}");
        else
            DebugX.LogWarning("CDN_ADDRESS_NOT_FOUND!");
        return true;
    }
}
