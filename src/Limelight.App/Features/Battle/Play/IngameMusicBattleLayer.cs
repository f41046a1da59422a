using Limelight.Play;
using Limelight.Sprites;
using Limelight.Ui.Look;
using ITEM_TYPE = Limelight.Play.Note.ITEM_TYPE;
using Quillon = Limelight.Sprites.Quillon;

namespace Limelight.Features.Battle;

/// <summary>
/// The battle's layer of the play screen, drawn from the play atlas like the rest of the field: both players' bars at the top, the item
/// gauge between them, the announcements at the sides, the countdown in the middle and the shield button at the bottom right. It is
/// hidden outside battles.
/// </summary>
public static class IngameMusicBattleLayer
{
    const float Margin = 24, BarWidth = 300, BarHeight = 64, SlotStep = 46, SlotSize = 40, DigitStep = 31;
    const float GaugeWidth = 300, ShieldSize = 88;

    // Above the judgement line's right end, which keeps its place from the middle of the screen whatever the window's shape.
    const float ShieldY = -110;
    const int ScoreDigits = 8;

    static readonly Color Leading = Palette.Lime.WithAlpha(0.35f), Trailing = Palette.Panel;

    public static IngameMusicBattleItemCycle Create(SpriteLayout root, IngameRenderer? renderer, out UIButtonCode shieldButton)
    {
        var layer = root.Panel("MusicBattle", PlayAtlases.Field, UIPanel.DefaultSortingOrder).Hidden();
        var cycle = layer.Add<IngameMusicBattleItemCycle>();
        var shield = layer.Add<IngameMusicBattleShield>();
        var control = layer.Add<IngameMusicBattleProtocolControl>();
        (control.itemCycle, control.shield) = (cycle, shield);

        control.playerStatusView = StatusBar(layer.Corner("Player", 0, 1), isPlayer: true, out var topScore);
        control.enemyStatusView = StatusBar(layer.Corner("Enemy", 1, 1), isPlayer: false, out _);
        cycle.View = ItemGauge(layer, topScore, renderer);
        control.useEffectView = Announcements(layer);
        control.syncView = Countdown(layer);
        shield.view = Shields(layer, control.useEffectView, out shieldButton);
        return cycle;
    }

    static IngameMusicBattleStatusView StatusBar(SpriteLayout corner, bool isPlayer, out (SpriteLayout Digits, UISprite Caption) score)
    {
        var side = isPlayer ? 1 : -1;
        var bar = corner.Group("Bar", side * (Margin + BarWidth / 2), -Margin - BarHeight / 2);
        var view = bar.Add<IngameMusicBattleStatusView>();
        view.bgColors = [Trailing, Leading];
        view.uiSpriteWinBg = bar.Sprite("plate", size: new(BarWidth, BarHeight), color: Trailing);

        // A miss flashes the plate behind the name and the score, so that a run of misses never hides the score.
        var miss = bar.Group("Miss").Fadable().Clips(AnimationClip.Once("miss", Track.FadeInOut("", 0, 0.5f, 0.1f)));
        miss.Sprite("plate", size: new(BarWidth, BarHeight), color: Palette.Magenta.WithAlpha(0.45f));
        view.aniOnMiss = miss.Cache;

        // The player's bar carries the play screen's own score, which bumps as it does above an ordinary play.
        var caption = bar.Sprite("word_score", -BarWidth / 2 + 16, 18);
        caption.pivot = UIWidget.Pivot.Left;
        var digits = bar.Group("Score", -BarWidth / 2 + 16, -6);
        score = (digits, caption);
        view.uiNumberScore = digits.Number("digit_", ScoreDigits, DigitStep, 0, 0, TextAlign.Left, scale: 0.7f);
        if (isPlayer)
            digits.Clips(AnimationClip.Once("rave", Track.Scale("", (0, 1), (0.2f, 1.3f, Ease.OutCubic), (0.8f, 1, Ease.InOutSine))));

        var slots = bar.Group("Slots", side * (-BarWidth / 2 + SlotSize / 2), -BarHeight / 2 - SlotSize / 2 - 8);
        for (var k = 0; k < IngameMusicBattleStatusView.SlotCount; k++)
        {
            var slot = slots.Group($"Slot{k}", side * k * SlotStep).Hidden();
            view.uiSpriteSlots[k] = slot.Sprite("item_empty", size: new(SlotSize + 16));
            view.uiFilledSpriteSlots[k] = slot.Sprite<UIFilledSprite>("bubble", size: new(SlotSize - 12), color: Color.White.WithAlpha(0.3f));
            view.uiFilledSpriteSlots[k].fillDirection = UIFilledSprite.FillDirection.Vertical;
            view.uiSpriteSlotsStep2[k] = slot.Sprite("small_plus", 14, 14, color: Palette.Gold);
        }
        return view;
    }

    static IngameMusicBattleItemCycleView ItemGauge(SpriteLayout layer, (SpriteLayout Digits, UISprite Caption) score, IngameRenderer? renderer)
    {
        var whole = layer.Full("Items");
        var view = whole.Add<IngameMusicBattleItemCycleView>();
        (view.TopScoreBase, view.TopScoreText) = (score.Digits.Cache, new(score.Caption.SceneObject));
        view.TopScore = score.Digits.Object.GetComponentInChildren<UINumber>()!;
        BattleHud(layer, view, renderer);
        var place = whole.Corner("Top", 0.5f, 1).Group("Gauge", 0, -Margin - 18);
        place.Sprite("gauge_track", size: new(GaugeWidth + 8, 22));
        view.uiFilledGauge = place.Sprite<UIFilledSprite>("gauge_0", -GaugeWidth / 2, size: new(GaugeWidth, 14), color: Palette.Lime);
        view.uiFilledGauge.pivot = UIWidget.Pivot.Left;
        for (var slot = 0; slot < 2; slot++)
        {
            var x = (slot == 0 ? -1 : 1) * (GaugeWidth / 2 + 40);
            place.Sprite("item_empty", x, 0, new(64));
            view.uiSpriteItemSlot[slot] = place.Sprite("item_0_0", x, 0, new(64));
            view.uiSpriteItemSlotStep2[slot] = place.Sprite("small_plus", x + 20, 20, color: Palette.Gold);
        }
        var falling = place.Group("Falling", -GaugeWidth / 2 - 40, -56).AutoClip(AnimationClip.Loop("bob", Track.Pulse("", 1.2f, 1.08f)));
        view.uiSpriteItemSlotCenter = falling.Sprite("item_0_0", size: new(56));
        view.uiSpriteItemSlotCenterStep2 = falling.Sprite("small_plus", 18, 18, color: Palette.Gold);
        var levelUp = place.Group("LevelUp", -GaugeWidth / 2 - 40, -56).Fadable().Clips(AnimationClip.Once("levelUp",
            Track.Scale("", (0, 0.6f), (0.5f, 1.6f, Ease.OutCubic)), Track.FadeOut("", 0.1f, 0.4f)));
        levelUp.Sprite("ring", size: new(120, 62), color: Palette.Gold);
        view.animItemLevelUp = levelUp.Cache;

        var failed = place.Group("NetworkFailed", 0, -96).Fadable().Clips(AnimationClip.Once("failed",
            Track.FadeInOut("", 0, 4, 0.3f)));
        failed.Sprite("plate", size: new(420, 48), color: Palette.Magenta.WithAlpha(0.85f));
        (view.TopNetworkFailedKr, view.TopNetworkFailedEn) = Words(failed, LocaleCodes.MUSIC_BATTLE_PLAY_NETWORK_FAILED, 20, Palette.Text);
        view.TopNetworkFailed = failed.Cache;

        view.ItemCenterView = Centre(place.Group("Centre", -GaugeWidth / 2 + 30, -56));
        return view;
    }

    // A battle does without the ordinary head-up display: its score is on the player's bar and the item gauge takes the place of the
    // life and rave gauges. The leading card and its bonus keep their place at the left, in the battle's own display.
    static void BattleHud(SpriteLayout layer, IngameMusicBattleItemCycleView view, IngameRenderer? renderer)
    {
        var hud = layer.Full("Hud");
        var card = hud.Corner("Cards", 0, 1).Group("Card", Margin + 44, -184);
        view.hudSecond = hud.Transform;
        view.card = [renderer?.CardBase.transform, card.Transform];
        view.cardbonus = [renderer?.CardBonus.Obj.transform, card.Group("Bonus", 88, 16).Transform];
        view.objHudOriginal = renderer?.HudBase.gameObject;
        // The play screen's veil over its backdrop stays: it is what keeps the backdrop dim under the notes, not a sign of fever, and
        // the field has no fever background of its own. Its fever streaks go with the rave, which a battle does without.
        view.ObjParticleSorter = renderer?.ParticleBatchSorter?.SceneObject;
    }

    static IngameMusicBattleItemEffectCenterView Centre(SpriteLayout place)
    {
        var view = place.Add<IngameMusicBattleItemEffectCenterView>();
        ITEM_TYPE[] shown = [ITEM_TYPE.SpeedUp, ITEM_TYPE.SpeedDown, ITEM_TYPE.FadeOut, ITEM_TYPE.Bomb, ITEM_TYPE.Shield];
        for (var index = 0; index < IngameMusicBattleItemEffectCenterView.Count; index++)
        {
            var x = index * 52f;
            var icon = place.Group($"Effect{index}", x).Fadable().Clips(AnimationClip.Once("on",
                Track.Scale("", (0, 1.6f), (0.3f, 1, Ease.OutBack)), Track.Alpha("", (0, 0), (0.2f, 1), (2.5f, 1), (3.2f, 0.55f))));
            icon.Sprite(IngameMusicBattleItemCycleView.GetItemTypeByItemType(shown[index], 0), size: new(48));
            view.animItemIndex[index] = icon.Cache;
            if (index == IngameMusicBattleItemEffectCenterView.Count - 1)
                continue;
            // The level marks sit on the icons' upper corner, clear of the judgement that shows below the row.
            view.uiSpriteItemLevel[index * 2] = icon.Sprite("small_1", 18, 18, color: Palette.Lime).SceneObject;
            view.uiSpriteItemLevel[index * 2 + 1] = icon.Sprite("small_2", 18, 18, color: Palette.Gold).SceneObject;
        }
        return view;
    }

    static IngameMusicBattleUseEffectView Announcements(SpriteLayout layer)
    {
        var place = layer.Full("Announcements");
        var view = place.Add<IngameMusicBattleUseEffectView>();
        (view.aniAttack, view.uiSpriteAttackItem, view.uiSpriteAttackNum, view.uiSpriteAttackFill, view.objAttackStep2) =
            Announcement(place.Corner("Attack", 0, 0.5f).Group("Sent", Margin + 56, -10), Palette.Lime);
        (view.aniRecieve, view.uiSpriteRecieveItem, view.uiSpriteRecieveNum, var recieveFill, view.objRecieveStep2) =
            Announcement(place.Corner("Recieve", 1, 0.5f).Group("Received", -Margin - 56, -10), Palette.Magenta);
        view.uiSpriteRecieveFill = recieveFill;

        var finish = place.Group("Finish", 0, 60).Fadable().Clips(AnimationClip.Once("finish",
            Track.Scale("", (0, 2), (0.35f, 1, Ease.OutBack)), Track.FadeInOut("", 0, 2.5f, 0.2f)));
        finish.Label(LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_PLAY_FINISH), new(64, FontWeight.ExtraBold, Italic: true,
            Align: TextAlign.Center), color: Palette.Gold);
        view.aniFinish = finish.Cache;

        var hint = place.Corner("ShieldHint", 1, 0.5f).Group("Hint", -Margin - ShieldSize / 2, ShieldY).Hidden()
            .AutoClip(AnimationClip.Loop("pulse", Track.Pulse("", 0.8f, 1.15f)));
        hint.Using(PlayAtlases.Light).Sprite("ring", size: new(ShieldSize + 40, ShieldSize + 40), color: Palette.Cyan);
        view.aniUseShield = hint.Cache;
        return view;
    }

    static (Quillon.UICache, UISprite, UISprite, UIFilledSprite, SceneObject) Announcement(SpriteLayout place, Color accent)
    {
        place.Hidden().Fadable().Clips(AnimationClip.Once("announce",
            Track.Scale("", (0, 0.4f), (0.3f, 1, Ease.OutBack)), Track.Alpha("", (0, 0), (0.2f, 1), (2.7f, 1), (3f, 0))));
        place.Sprite("plate", 0, -4, new(112, 130));
        var fill = place.Sprite<UIFilledSprite>("bubble", 0, 22, new(64), accent.WithAlpha(0.45f));
        fill.fillDirection = UIFilledSprite.FillDirection.Vertical;
        var icon = place.Sprite("item_0_0", 0, 22, new(80));
        var upgraded = place.Sprite("small_plus", 26, 48, color: Palette.Gold).SceneObject;
        var number = place.Sprite("s3", 0, -40, new(40, 48));
        return (place.Cache, icon, number, fill, upgraded);
    }

    static IngameMusicBattleSyncView Countdown(SpriteLayout layer)
    {
        var parent = layer.Group("Sync", 0, 10).Hidden();
        var view = parent.Add<IngameMusicBattleSyncView>();
        view.parent = parent.Object;
        var group = parent.Group("Count").Hidden();
        view.objects = group.Object;
        (view.objTextKr, view.objTextEn) = Words(group.Group("Caption", 0, 100), LocaleCodes.MUSIC_BATTLE_PLAY_STARTS_IN, 26, Palette.Text);
        var digit = group.Group("Digit").Clips(AnimationClip.Once("tick", Track.Scale("", (0, 1.4f), (0.25f, 1, Ease.OutCubic))));
        view.uIText = digit.Sprite("s3");
        view.ani = digit.Cache;
        return view;
    }

    static IngameMusicBattleShieldView Shields(SpriteLayout layer, IngameMusicBattleUseEffectView effects, out UIButtonCode code)
    {
        // The button's rectangle is compared with touches, so its parent's origin has to be the screen's centre.
        var button = layer.Corner("Shield", 1, 0.5f);
        button.Transform.AnchoredPosition = new(-Margin - ShieldSize / 2, ShieldY);
        var face = button.Sprite("item_5", size: new(ShieldSize));
        button.Button(face, ShieldSize, ShieldSize);
        code = button.Add<UIButtonCode>(it => it.isDynamic = true);
        var view = button.Add<IngameMusicBattleShieldView>();
        view.objShieldIcon = [.. Enumerable.Range(0, 3).Select(i => button.Sprite("item_5", (i - 1) * 22, -ShieldSize / 2 - 14,
            new(24)).SceneObject)];
        foreach (var icon in view.objShieldIcon)
            icon.SetActive(false);
        ShieldKeyCap(button);
        return view;
    }

    // Hands on the lane keys raise the shield with a key of its own, whose cap stands at the button's side as a lane's stands under it.
    static void ShieldKeyCap(SpriteLayout button)
    {
        // The shield's picture fills only the middle of the button's square, and the cap keeps clear of the field's edge.
        const float Width = 34, Height = 30, Left = -44;
        var cap = button.Group("Key", Left);
        cap.Sprite("key_cap", size: new(Width, Height));
        cap.Label(Input.KeyLabel(IngameView.ShieldKey), new(16, FontWeight.SemiBold, Align: TextAlign.Center), 0, 0,
            Color.Lerp(PlayColors.Secondary, Color.White, 0.4f));
    }

    /// <summary>The same words in Korean and in the player's language, as the battle shows one or the other.</summary>
    static (SceneObject Korean, SceneObject Other) Words(SpriteLayout place, int code, float size, Color colour)
    {
        var style = new TextStyle(size, FontWeight.ExtraBold, Italic: true, Align: TextAlign.Center);
        return (place.Label(LocaleControl.GetStringWantlang(code, Language.koKR), style, color: colour).SceneObject,
            place.Label(LocaleControl.GetString(code), style, color: colour).SceneObject);
    }
}
