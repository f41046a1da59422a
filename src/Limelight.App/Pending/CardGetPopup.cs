/*
 * Defines the input and result types for a card popup; callers fill Params, and Result carries the
 * equip choice back.
 */
namespace Limelight.Pending;

public sealed class CardGetPopup
{
    public enum TYPE { One, Normal, Premium, CardRefresh }

    public sealed class Params : Popup.Params
    {
        public string? btnEquipText, btnNextText, touchText, openNormalSound, openPremiumSound, receiveWindSound, cardReceiveSound, equipSound,
            cardKind;
        public bool isMaterialCard, preEquip;
        /// <summary>
        /// Starts as an empty list, so callers can add cards without creating it first.
        /// </summary>
        public List<CardLargeView.Params> itemParams = [];
        public WWWFile.DownloadPath? iconPath;
        public TYPE itemType;
    }

    public sealed class Result : Popup.Result
    {
        public bool isEquip;
    }
}
