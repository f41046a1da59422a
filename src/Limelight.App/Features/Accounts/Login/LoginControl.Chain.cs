using Limelight.Features.ArtistContent;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Leagues;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;

namespace Limelight.Features.Accounts;

// The post-login chain: the player's server state, loaded one step after another before the lobby opens.
public sealed partial class LoginControl
{
    /// <summary>One load of the chain, and the codes that let the chain go on after it. Any other code ends the chain.</summary>
    readonly record struct ChainStep(string Name, Action<Action<int>> Load, Func<int, bool> GoesOn);

    static readonly Func<int, bool> OnOk = code => code == ResponseCode.OK, Always = _ => true;

    static readonly ChainStep[] chain =
    [
        new("stale images", done => Done(done, AssetControl.DeleteOldBanners), Always),
        new("cards", done => InventoryControl.GetCardList(code => Then(done, code, InventoryControl.Open)), OnOk),
        new("live themes", done => LiveThemeControl.GetList(code => Then(done, code, LiveThemeControl.Open)), OnOk),
        new("stage records", done => GameControl.GetStageStatus(done), OnOk),
        new("card book", done => CardBookControl.GetList(true, UserControl.ObjectID, (code, _) => done(code)), OnOk),
        new("consumable items", done => StoreControl.GetConsumableItemCount(done), OnOk),

        // The buy counts and purchase events below are kept by the store, which has to be open for them.
        new("store", done => Done(done, StoreControl.Open), Always),
        new("effects", LoadEffects, OnOk),
        new("weekly league", LoadWeeklyLeague, code => code is ResponseCode.OK or ResponseCode.NOT_ALLOCATE_LEAGUE),
        new("star league", done => LimelightLeagueControl.GetRank(done), OnOk),
        new("purchase events", done => StoreControl.GetPurchaseEvent(done), OnOk),
        new("card book registration", done => CardBookControl.RegistWithCardItemMap(InventoryControl.CardMap, done, ignoreGradeup: true),
            OnOk),
        new("buy counts", done => StoreControl.GetBuyCount(done), OnOk),
        new("bought profiles", done => UserControl.GetBuyProfileImage(done), OnOk),
        new("collect event", done => CollectEventControl.GetCollectEventInfo(done), OnOk),
        new("event missions", done => EventMissionControl.GetEventMissionList(done), OnOk),
        new("missions", done => MissionControl.GetMissionList(done), OnOk),
        new("star pass", done => StarPassControl.GetStarPassState(done),
            code => code is ResponseCode.OK or ResponseCode.NOT_STARPASS_PERIOD or ResponseCode.NOT_EXISTS_MISSION),
        new("arena", LoadArena, code => code is ResponseCode.OK or ResponseCode.ARENA_IS_NOT_PROGRESS),
        new("advertising id", done => UserControl.ChangeADID(() => done(ResponseCode.OK)), Always),
        new("point rewards", done => StoreControl.GetPointRewardInfo(_ => done(ResponseCode.OK), true), Always),
        new("personal shop", done => MyStoreInfoControl.GetMyStoreInfo(done),
            code => code is ResponseCode.OK or ResponseCode.NOT_AVAILABLE_MYSTORE),
        new("artist packs", LoadArtistPack, OnOk),
        new("profile", done => UserControl.GetMyInfo(done), OnOk),
        new("music contents", done => UserControl.GetUserMusicContentsStatus(done), OnOk),
        new("content missions", done => MusicContentsMissionControl.GetContentMissionList_AllTabCheck(done), OnOk),
    ];

    /// <summary>Loads the signed-in player's state. Every way out ends in <see cref="LoginStepFinal"/>, with OK or EXCEPT.</summary>
    void LoadPlayerState(LoginCallback? callback) => RunChain(0, callback);

    void RunChain(int index, LoginCallback? callback)
    {
        if (index == chain.Length)
        {
            LoginStepFinal(ResponseCode.OK, callback);
            return;
        }

        var step = chain[index];
        step.Load(code =>
        {
            if (step.GoesOn(code))
            {
                RunChain(index + 1, callback);
                return;
            }

            // The chain reports its own failure; the step's code says only which load it was.
            DebugX.LogWarning("LOGIN_STEP_FAILED:{0}, CODE:{1}", step.Name, code);
            LoginStepFinal(ResponseCode.EXCEPT, callback);
        });
    }

    static void Done(Action<int> done, Action work)
    {
        work();
        done(ResponseCode.OK);
    }

    static void Then(Action<int> done, int code, Action onOk)
    {
        if (code == ResponseCode.OK)
            onOk();
        done(code);
    }

    static void LoadEffects(Action<int> done) => UserControl.UpdateMyEffects((result, grants) =>
    {
        if (result == UserControl.UPDATE_MY_EFFECT_RESULT.Ok)
            Instance.AddProvideList(grants);
        done(result == UserControl.UPDATE_MY_EFFECT_RESULT.Ok ? ResponseCode.OK : ResponseCode.EXCEPT);
    });

    /// <summary>A new class is shown before the chain goes on.</summary>
    static void LoadWeeklyLeague(Action<int> done) => LeagueControl.GetRank((code, isShowResult, before, after) =>
    {
        if (code == ResponseCode.OK && isShowResult)
            LeagueControl.ViewLeagueResultPopup((int)before, (int)after, () => done(code));
        else
            done(code);
    });

    static void LoadArena(Action<int> done) => ArenaControl.GetRank(code =>
    {
        if (code == ResponseCode.ARENA_IS_NOT_PROGRESS)
            DebugX.LogWarning("ARENA_IS_NOT_PROGRESS");
        done(code);
    });

    /// <summary>
    /// The selected pack's files are fetched now, so that its voice is there in the lobby. A failed download does not stop the chain.
    /// </summary>
    static void LoadArtistPack(Action<int> done)
    {
        if (!ArtistPackDataControl.IsOnArtistPack)
        {
            done(ResponseCode.OK);
            return;
        }

        ArtistPackDataControl.GetMyArtistPack(code =>
        {
            if (code != ResponseCode.OK || ArtistPackDataControl.Find(UserControl.ArtistPackCode) is not { IsInstalledAll: false } pack)
            {
                done(code);
                return;
            }

            var finished = false;
            AssetControl.DownloadArtistPack(pack, (_, isDone, _) =>
            {
                if (!isDone || finished)
                    return;
                finished = true;
                done(ResponseCode.OK);
            });
        });
    }
}
