using System.Collections;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>
/// A special card standing in its own space: the card's grade face with the artist cut out over it, turned by a sideways drag within a
/// limit, and the space behind it following the turn by a little.
/// </summary>
public sealed partial class CardDetailView : SceneView, IDragHandler, IAnimationListener
{
    public enum Result { None = 0, Success = 1, Fail = 2 }

    public enum EVENT { Back = 0 }

    public sealed class Params
    {
        public DownloadPath? gradePath, artistPath, spacePath;
        public bool isRCard;
        public Vector3 artistPosition, artistScale = Vector3.One;
        public Color backgroundColor = Palette.Night;
        public Func<DateTime> timeFunc = () => DateTime.MinValue;

        public void Dispose() { }
    }

    // The space is a picture on this platform; a tilt of a degree moves it by this many units and turns it by a tenth of a degree.
    const float SpaceShiftPerDegree = 3;

    PerspectiveImage card = null!, artist = null!;
    SceneObject gradeEffect = null!;
    SceneObject leftClose = null!, leftOk = null!, rightClose = null!, rightOk = null!;
    PerspectiveImage space = null!;
    Image spaceCam = null!;
    Transform spaceTrans = null!;
    Animation spaceAnim = null!;
    SceneObject cardObject = null!;

    [NonSerialized] bool isCinema;
    [NonSerialized] Result isSuccessLoadGrade, isSuccessLoadArtist, isSuccessLoadSpace;
    internal float spacePositionValue = 0.1f, rotationLimitAngle = 35, rotationSpeed = 0.05f, cardCameraBasicFov = 60;
    [NonSerialized] float _rotationVelocity, cardCameraFov = 60;
    [NonSerialized] Vector3 cardPosition, cardEulerAngles, spaceEulerAngles;
    [NonSerialized] Texture? gradeTexture, artistTexture, spaceObject;
    [NonSerialized] Params? paramBuffer;
    [NonSerialized] Vector3 rotateVector = new(0, -1, 0);
    [NonSerialized] List<SpacePicture.Variant> infos = [];
    [NonSerialized] int currentValue = -1;
    [NonSerialized] CancellableSignal? spaceChange;

    // One variant of the space has the shape of the space's frame.
    const float SpaceAspect = SpaceWidth / SpaceHeight;

    public Result IsSuccessLoadGrade => isSuccessLoadGrade;
    public Result IsSuccessLoadArtist => isSuccessLoadArtist;
    public Result IsSuccessLoadSpace => isSuccessLoadSpace;
    public bool IsCinema { get => isCinema; set => isCinema = value; }
    public float Yaw => cardEulerAngles.Y;
    public Vector3 SpacePosition => cardPosition;
    public float SpaceTurn => spaceEulerAngles.Y;
    public float CardCameraFov => cardCameraFov;
    public bool IsEffectShown => gradeEffect.ActiveSelf;
    public bool AreRightButtonsShown => rightClose.ActiveSelf && rightOk.ActiveSelf && !leftClose.ActiveSelf;

    /// <summary>The variant of the space that shows, and its part of the space's picture.</summary>
    public int CurrentSpace => currentValue;
    public Rect SpaceArea => space.UvRect;

    /// <summary>The space is on its way from one part of the day to the next.</summary>
    public bool IsSpaceChanging => spaceAnim.IsPlaying;

    public void SetTexture(Params param)
    {
        paramBuffer = param;
        WWWManaged.GetCdnTexture(param.gradePath, null, (ok, texture) =>
        {
            if (ok && texture is not null)
                (gradeTexture, card.Texture, isSuccessLoadGrade) = (texture, texture, Result.Success);
            else
                isSuccessLoadGrade = Result.Fail;
        });
        WWWManaged.GetCdnTexture(param.artistPath, null, (ok, texture) =>
        {
            if (!ok || texture is null)
            {
                isSuccessLoadArtist = Result.Fail;
                return;
            }
            (isSuccessLoadArtist, artistTexture) = (Result.Success, texture);
            SetSpace();
        });
    }

    /// <summary>Opens the downloaded space and sets it up behind the card. The view's own task: it ends with the view.</summary>
    public void SetSpace() => StartRoutine(LoadSpace());

    IEnumerator LoadSpace()
    {
        var file = paramBuffer?.spacePath?.FilePath;
        byte[]? bytes = null;
        var reading = file is not null && Storage.Exists(file);
        if (reading)
            Storage.ReadAllBytes(file!, (code, read) => (bytes, reading) = (code == Storage.OK ? read : null, false), sync: false);
        while (reading)
            yield return null;
        if (bytes is null || Texture.Decode(bytes) is not { } loaded)
        {
            isSuccessLoadSpace = Result.Fail;
            yield break;
        }
        spaceCam.Color = paramBuffer!.backgroundColor;
        (spaceObject, space.Texture) = (loaded, loaded);
        SetArtist();
        infos = SpacePicture.Variants(loaded.Width, loaded.Height, SpaceAspect);
        RefreshEffect();
        RefreshSpace();
        isSuccessLoadSpace = Result.Success;
    }

    void SetArtist()
    {
        artist.Texture = artistTexture;
        var p = paramBuffer!;
        artist.Transform.AnchoredPosition = new(p.artistPosition.X, p.artistPosition.Y);
        artist.Transform.LocalScale = p.artistScale;
    }

    public void RefreshEffect() => gradeEffect.SetActive(paramBuffer?.isRCard ?? false);

    /// <summary>Shows the variant of the space for the hour of the caller's clock, and changes it when the next one begins.</summary>
    public void RefreshSpace()
    {
        CancellableSignal.Cancel(spaceChange);
        currentValue = -1;
        if (infos.Count == 0 || paramBuffer is not { } p)
            return;
        var now = p.timeFunc();
        currentValue = SpacePicture.IndexAt(infos, now.Hour);
        space.UvRect = infos[currentValue].Area;
        var next = SpacePicture.NextChange(infos, currentValue, now);
        var signal = spaceChange = new CancellableSignal(() => IsDestroyed);
        CoroutineTaskManager.AddTask(ChangeSpaceAt(next, p.timeFunc, signal));
    }

    IEnumerator ChangeSpaceAt(DateTime next, Func<DateTime> clock, CancellableSignal signal)
    {
        while (true)
        {
            var sampled = clock();
            yield return Yield.EndOfFrame;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
            if (sampled >= next)
            {
                spaceAnim.ForcePlay(rewind: true);
                yield break;
            }
        }
    }

    // The new part of the day is shown while the space is dimmed, and waits for the hour after it in turn.
    void IAnimationListener.OnAnimationEvent(string text)
    {
        if (text == SpaceChange)
            RefreshSpace();
    }

    /// <summary>A window stands in landscape as a phone held to the right does: no roll, and the buttons at the right.</summary>
    public void SetCameraRotate() => rotateVector = new(0, 1, 0);

    public void SetCardCameraFov() => cardCameraFov = cardCameraBasicFov * FovFactor(ScreenHelper.GetScreenRatio());

    public static float FovFactor(ScreenHelper.ScreenType ratio) => ratio switch
    {
        ScreenHelper.ScreenType.ratio_3v2 => 1.25f,
        ScreenHelper.ScreenType.ratio_4v3 => 1.3f,
        ScreenHelper.ScreenType.ratio_16v10 => 1.15f,
        _ => 1,
    };

    public void SetButtonRotate()
    {
        rightClose.SetActive(true);
        rightOk.SetActive(true);
        leftClose.SetActive(false);
        leftOk.SetActive(false);
    }

    public void ClearResources()
    {
        CancellableSignal.Cancel(spaceChange);
        (infos, currentValue) = ([], -1);
        (gradeTexture, artistTexture, spaceObject) = (null, null, null);
        (card.Texture, artist.Texture, space.Texture) = (null, null, null);
    }

    public static float WrapAngle(float angle)
    {
        var wrapped = angle % 360;
        if (wrapped < 0)
            wrapped += 360;
        return wrapped > 180 ? wrapped - 360 : wrapped;
    }

    public bool WantsDrag(Vector2 movement) => !isCinema;

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (isCinema)
            return;
        _rotationVelocity = pointer.Delta.X * rotationSpeed * -rotateVector.Y;
        Turn(_rotationVelocity);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    /// <summary>Turns the card by some degrees, no further than the limit either way.</summary>
    public void Turn(float degrees)
    {
        // The turn is read as an angle from 0 to 360: from 180 on it is a turn the other way, held at the limit from 360 down.
        var y = (cardEulerAngles.Y + degrees) % 360;
        if (y < 0)
            y += 360;
        var held = y >= 180 ? Math.Clamp(y, 360 - rotationLimitAngle, 360) : Math.Clamp(y, -rotationLimitAngle, rotationLimitAngle);
        cardEulerAngles.Y = WrapAngle(held);
        FollowCard();
    }

    // The space follows the card by a tenth of its turn, and shifts with it.
    void FollowCard()
    {
        var (yaw, pitch) = (WrapAngle(cardEulerAngles.Y), WrapAngle(cardEulerAngles.X));
        cardPosition = new(spacePositionValue * yaw, spacePositionValue * pitch, cardPosition.Z);
        spaceEulerAngles = new(0, spacePositionValue * yaw, 0);
        (card.Yaw, artist.Yaw, space.Yaw) = (yaw, yaw, spaceEulerAngles.Y);
        spaceTrans.AnchoredPosition = new Vector2(cardPosition.X, cardPosition.Y) * (SpaceShiftPerDegree / spacePositionValue);
    }

    public void OnBack(SceneObject? clicked) => DoEvent(EVENT.Back, clicked);

    public override void Show()
    {
        cardObject.SetActive(true);
        base.Show();
    }

    public override void Hide()
    {
        cardObject.SetActive(false);
        foreach (var button in (SceneObject[])[leftClose, leftOk, rightClose, rightOk])
            button.SetActive(false);
        base.Hide();
    }
}
