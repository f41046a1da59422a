using static Limelight.Shell.MiniAudioCS;

namespace Limelight.App.Tests;

public sealed class BluetoothSyncViewTests : AppTest
{
    public BluetoothSyncViewTests()
    {
        StartUp(Log.Info, Log.Warning, Log.Error);
        SoundFx.Create(MakeFileUrl.Rebuild(AssetControl.PATH_BUILTIN_SOUNDFX));
    }

    public override void Dispose()
    {
        BgmPlayer.IsBluetoothSync = false;
        SoundFx.Destroy();
        CleanUp();
        base.Dispose();
    }

    // The notes stand 194 units apart and scroll at 195 a second once the first second has passed, so one reaches the line about every
    // second; the loop's jump back by ten spacings crosses nothing. Only the adjustment's own switch lets the click sound.
    [Theory]
    [InlineData(true, 1.0f, 0)]
    [InlineData(true, 10.0f, 9)]
    [InlineData(true, 20.0f, 19)]
    [InlineData(false, 10.0f, 0)]
    public void A_note_clicks_as_it_crosses_the_line(bool syncing, float seconds, int clicks)
    {
        BgmPlayer.IsBluetoothSync = syncing;
        var view = Open();
        view.IsBluetoothSettingSound = true;

        // A click is shorter than the second between two, so each rise of the playing count is one click.
        var (heard, playing) = (0, 0);
        for (var elapsed = 0f; elapsed < seconds - 0.001f; elapsed += 0.05f)
        {
            Driver.Wait(0.05f);
            heard += Math.Max(0, GetPlayCount() - playing);
            playing = GetPlayCount();
        }

        Assert.Equal(clicks, heard);
    }

    BluetoothSyncView Open()
    {
        var root = CanvasLayer(0, BluetoothSyncView.Piece()).AttachTo(null);
        Driver.Step();
        return root.GetComponentInChildren<BluetoothSyncView>()!;
    }
}
