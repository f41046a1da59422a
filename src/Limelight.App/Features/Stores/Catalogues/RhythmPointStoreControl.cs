/*
 * Closes the shared pack catalogue over rhythm point rows, so the inherited static members work on
 * a catalogue of its own, filled through Data.Wrap.
 */
using static Limelight.Assets.AssetPathControl;

namespace Limelight.Features.Stores;

/// <summary>Rhythm point packs, bought with diamonds.</summary>
public sealed class RhythmPointStoreControl : PackStoreControl<RhythmPointStoreData, RhythmPointStoreControl.Data>
{
    RhythmPointStoreControl() { }

    public sealed class Data(RhythmPointStoreData model) : PackStoreData<RhythmPointStoreData>(model, PATH_FOLDER_IMAGE_STORE_RHYTHM_POINT), IWrap
    {
        public static Data Wrap(RhythmPointStoreData row) => new(row);
    }
}
