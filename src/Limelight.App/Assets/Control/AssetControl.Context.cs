/*
 * Asks the platform for the asset context, keeps it in Bundle and saves it as JSON; a successful
 * answer without a context is met from the saved one. OnNetwork waits a frame at a time for the
 * callback, in which AcceptContext stores the answer and gives the verdict. Failures in storing or
 * reading go through FailContext.
 */
using System.Collections;
using Limelight.Network;
using Limelight.Ui.Overlays;

namespace Limelight.Assets;

public static partial class AssetControl
{
    /// <summary>Fills <see cref="Bundle"/> without a data load. A failure cancels the signal and shows in <see cref="State"/>.</summary>
    public static IEnumerator OnNetwork(CancellableSignal? signal)
    {
        bool? isAccepted = null;
        // Assigning the verdict ends the wait below; the same value goes back to the platform.
        Platform.checkAssetBundle((handle, context) => (isAccepted = AcceptContext(handle, context, signal)).Value);
        while (isAccepted is null)
        {
            yield return null;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
        }

        // Accepted with no Bundle means that the request succeeded but brought no context.
        if (isAccepted == true && Bundle is null)
            ReadBundleFromFile(signal);
    }

    static bool AcceptContext(Client.NetworkHandler handle, AssetContext? context, CancellableSignal? signal)
    {
        LoadingIndicator.Complete();
        if (!handle.isSucceed)
            return FailContext(signal);

        // A null is stored too: it clears an earlier context, which sends OnNetwork to the saved
        // one.
        Bundle = context;
        if (context is null)
            return true;

        var json = WireJson.Write(context);
        try
        {
            FileControl.WriteAllText(PATH_FILE_ASSETCONTEXT, json);
            return true;
        }
        catch (Exception failure)
        {
            DebugX.LogWarning(PATH_FILE_ASSETCONTEXT);
            DebugX.LogWarning(json);
            DebugX.LogError(failure);
            return FailContext(signal);
        }
    }

    static void ReadBundleFromFile(CancellableSignal? signal)
    {
        try
        {
            Bundle = AssetDownloader.ReadSavedContext();
        }
        catch (Exception failure)
        {
            DebugX.LogWarning($"LOAD_ASSET_CONTEXT_FROM_FILECONTROL_FAILED:{failure}");
            Client.assetVersion = 0;
            FailContext(signal);
        }
    }

    /// <summary>
    /// The constant false lets AcceptContext return this call as its verdict.
    /// </summary>
    static bool FailContext(CancellableSignal? signal)
    {
        CancellableSignal.Cancel(signal);
        State = STATE.Except;
        return false;
    }
}
