using System.Numerics;
using Limelight.Sprites;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using ITEM_TYPE = Limelight.Play.Note.ITEM_TYPE;
using Quillon = Limelight.Sprites.Quillon;

namespace Limelight.Features.Battle;

/// <summary>The item gauge with its two slots, the item that is falling, and the banner of a lost connection.</summary>
public sealed class IngameMusicBattleItemCycleView : View
{
    /// <summary>By item type, at the first level and upgraded. The fade items' pictures are crossed over, as the atlas names them.</summary>
    public static readonly string[] ItemSpriteNamesLv1 = ["item_0_0", "item_1_0", "item_3_0", "item_2_0", "item_4_0", "item_5"];
    public static readonly string[] ItemSpriteNamesLv2 = ["item_0", "item_1", "item_3", "item_2", "item_4", "item_5"];

    public UIFilledSprite uiFilledGauge = null!;
    public readonly UISprite[] uiSpriteItemSlot = new UISprite[2], uiSpriteItemSlotStep2 = new UISprite[2];
    public UISprite uiSpriteItemSlotCenter = null!, uiSpriteItemSlotCenterStep2 = null!;
    public IngameMusicBattleItemEffectCenterView ItemCenterView = null!;
    public Quillon.UICache animItemLevelUp = null!, TopNetworkFailed = null!;

    /// <summary>
    /// The play screen's card and card-bonus displays (0), and their places in the battle's display (1). Outside a play screen, as in a
    /// gallery of the layer alone, the play screen's are missing.
    /// </summary>
    public Transform?[] card = new Transform?[2], cardbonus = new Transform?[2];

    /// <summary>The play screen's ordinary head-up display, which a battle hides, and the battle's own, which it keeps.</summary>
    public SceneObject? objHudOriginal;
    public Transform hudSecond = null!;
    public Quillon.UICache TopScoreBase = null!, TopScoreText = null!;
    public SceneObject? ObjParticleSorter;

    /// <summary>Hidden in a battle where the field has one; this field has none.</summary>
    [NonSerialized] public SceneObject? ObjFever_bg;
    public SceneObject TopNetworkFailedKr = null!, TopNetworkFailedEn = null!;
    public UINumber TopScore = null!;

    public void Init()
    {
        Attach(card);
        Attach(cardbonus);
        uiSpriteItemSlotCenter.SceneObject.SetActive(false);
        RefreshItemSlot([ITEM_TYPE.None, ITEM_TYPE.None], [0, 0]);
        RefreshItemSlotCenter(ITEM_TYPE.None, 0);
        objHudOriginal?.SetActive(false);
        hudSecond.SetParent(Transform);
        ObjFever_bg?.SetActive(false);
        ObjParticleSorter?.SetActive(false);
        var isKorean = LocaleControl.LanguageCode == Language.koKR;
        TopNetworkFailedKr.SetActive(isKorean);
        TopNetworkFailedEn.SetActive(!isKorean);
        TopNetworkFailed.SetActive(false);
        animItemLevelUp.SetActive(false);
    }

    static void Attach(Transform?[] pair)
    {
        if (pair is not [{ } shown, { } place])
            return;
        shown.SetParent(place);
        (shown.LocalPosition, shown.LocalScale) = (default, Vector3.One);
    }

    public static string GetItemTypeByItemType(ITEM_TYPE type, int level) =>
        (level > 0 ? ItemSpriteNamesLv2 : ItemSpriteNamesLv1)[(int)type];

    public static void SetSpriteItem(UISprite sprite, ITEM_TYPE type, int level)
    {
        var shows = type != ITEM_TYPE.None;
        sprite.SceneObject.SetActive(shows);
        if (shows)
            sprite.spriteName = GetItemTypeByItemType(type, level);
    }

    public void RefreshItemSlot(IReadOnlyList<ITEM_TYPE> types, IReadOnlyList<int> levels)
    {
        for (var slot = 0; slot < uiSpriteItemSlot.Length; slot++)
        {
            SetSpriteItem(uiSpriteItemSlot[slot], types[slot], levels[slot]);
            uiSpriteItemSlotStep2[slot].SceneObject.SetActive(types[slot] != ITEM_TYPE.None && levels[slot] == 1);
        }
    }

    public void RefreshItemSlotCenter(ITEM_TYPE type, int level)
    {
        SetSpriteItem(uiSpriteItemSlotCenter, type, level);
        uiSpriteItemSlotCenterStep2.SceneObject.SetActive(type != ITEM_TYPE.None && level == 1);
    }

    public void UpdateItemGaugeFill(float ratio) => uiFilledGauge.fillAmount = ratio;

    public void OnItemLevelUp()
    {
        animItemLevelUp.SetActive(true);
        animItemLevelUp.animation.ForcePlay(rewind: true);
    }

    public void PlayAnimation_NetworkFail()
    {
        TopNetworkFailed.SetActive(true);
        TopNetworkFailed.animation.ForcePlay(rewind: true);
    }
}
