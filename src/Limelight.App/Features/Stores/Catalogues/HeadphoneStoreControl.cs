using static Limelight.Assets.AssetPathControl;

namespace Limelight.Features.Stores;

/// <summary>Headphone packs and the other consumables of play (mics among them), bought with diamonds.</summary>
public sealed class HeadphoneStoreControl : PackStoreControl<HeadphoneStoreData, HeadphoneStoreControl.Data>
{
    HeadphoneStoreControl() { }

    public sealed class Data(HeadphoneStoreData model) : PackStoreData<HeadphoneStoreData>(model, PATH_FOLDER_IMAGE_STORE_HEADPHONE), IWrap
    {
        public static Data Wrap(HeadphoneStoreData row) => new(row);

        /// <summary>What the pack grants: headphones, mics or another consumable.</summary>
        public PaymentCategory Product => (PaymentCategory)model.itemCategory;
    }
}
