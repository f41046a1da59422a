using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>What the game asks of the server before anybody is signed in.</summary>
public sealed class Platform : ICommand
{
    /// <summary>Stands for <see cref="Client.assetVersion"/> in <see cref="checkAssetBundle"/>.</summary>
    public const int StoredVersion = -1;

    const string DefaultRegion = "KR";

    /// <summary>Returns whether it has accepted the context. A successful call without one means that the saved one still holds.</summary>
    public delegate bool OnInstallAsset(Handle handle, AssetContext? context);

    /// <summary>The callback gets the server's time in Unix milliseconds.</summary>
    public static Handle getTimestamp(Action<Handle, long>? callback, bool isIgnoreAsset = false) =>
        Anonymous("Platform.getTimestamp").IgnoringAssets(isIgnoreAsset).Fetch(callback);

    public static Handle checkAssetBundle(OnInstallAsset? callback, int clientAssetBundleVersion = StoredVersion) =>
        Anonymous("Platform.checkAssetBundle", clientAssetBundleVersion == StoredVersion ? Client.assetVersion : clientAssetBundleVersion)
            .IgnoringAssets().Send(handle =>
            {
                var context = handle.ReadResult<AssetContext>();
                if (callback?.Invoke(handle, context) == true && context is not null)
                    Client.assetVersion = context.version;
            });

    public static Handle getClientIP(Action<Handle, string>? callback) =>
        Anonymous("Platform.getClientIP").IgnoringAssets().Fetch(callback, handle => handle.ReadResult<string>() ?? "");

    /// <summary>The callback gets the region's code, and whether songs are streamed there rather than kept.</summary>
    public static Handle getRegion(Action<Handle, string, bool>? callback) => Anonymous("Platform.getRegion").IgnoringAssets()
        .Send(handle => callback?.Invoke(handle, Member<string>(handle, "region") ?? DefaultRegion, Member<bool>(handle, "isStreaming")));
}
