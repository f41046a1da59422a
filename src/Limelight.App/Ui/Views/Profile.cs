/*
 * Builds a round picture with a ring, a lock, a badge and an optional name, and lets callers
 * update each one. Piece assigns the widgets and the placeholder texture, so it comes before the
 * update methods. UpdateFace either starts a download or shows the placeholder at once, and IsDone
 * reports the outcome to a waiting screen through the face's enabled state.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Views;

/// <summary>A player's round picture with its ring and marks. It holds its screen back while the picture loads.</summary>
public sealed class Profile : View, IWaitable
{
    const float DisabledAlpha = 0.2f;

    Texture? faceTexture, allTexture;
    RawImage face = null!;
    SpritesComponent tierSprites = null!;
    Image tier = null!;
    Image? tierMajor, locking, newItem;
    Label? profileName;

    /// <summary>The size a downloaded picture is given; used only when both are above 0.</summary>
    public float imageWidth, imageHeight;

    /// <summary>
    /// The destroyed check comes first so that the scene object is not asked after its end. An
    /// inactive profile counts as done, so a hidden one does not hold the screen back.
    /// </summary>
    public bool IsDone => IsDestroyed || !SceneObject.ActiveSelf || face.Enabled;

    /// <param name="withName">Puts the profile's name under the picture.</param>
    public static Node Piece(float size, bool withName = false) => Compose<Profile>(view =>
    {
        view.faceTexture = view.allTexture = Resources.LoadTexture("ui/system/no-face");
        (view.imageWidth, view.imageHeight) = (size, size);
        var picture = Box(
                Photo(size, size, Metrics.Round).Named("Face").Into(out view.face).With<RawImage>(face => face.Texture = view.faceTexture),
                Art("system/profile-ring", size, size).Named("Tier").Into(out view.tier),
                SpriteList("system/profile-ring", "system/profile-ring-selected").Into(out view.tierSprites),
                Icon("crown", size * 0.3f).Tint(Palette.Gold).At(Anchor.TopLeft).Hidden().Into(out view.tierMajor),
                Box(Icon("lock", size * 0.4f)).Background(Palette.Dim, Metrics.Round).Fill().Hidden().Into(out view.locking),
                NewDot().Into(out view.newItem))
            .Size(size);
        // Without a name the label stays null, and UpdateProfileName then does nothing.
        return withName ? Column(picture, Strong().FontSize(16).Centred().Into(out view.profileName)).Gap(4) : picture;
    });

    public void UpdateFace(WWWFile.DownloadPath? path, bool isAllTexture = false)
    {
        var placeholder = isAllTexture ? allTexture : faceTexture;
        if (path is not null)
        {
            // The placeholder goes along with the request, and the callback brings the face to the
            // configured size.
            URLsControl.SetCdnTexture(face, path, placeholder, (_, _) => FitPicture());
            return;
        }

        (face.Texture, face.Enabled) = (placeholder, true);
        if (isAllTexture)
            face.SetNativeSize();
    }

    /// <summary>0 is the plain ring, 1 the selected one.</summary>
    public void UpdateTier(int index)
    {
        // An index without a sprite keeps the present ring.
        if (tierSprites.GetSprite(index) is not { } sprite)
            return;
        tier.Sprite = sprite;
        tier.SetNativeSize();
    }

    public void UpdateTierColor(Color32 color) => tier.Color = color;
    public void UpdateFaceColor(Color32 color) => face.Color = color;
    public void UpdateLocking(bool isLocking) => locking?.SetActive(isLocking);
    public void UpdateNew(bool isNew) => newItem?.SetActive(isNew);
    public void UpdateMajor(bool isMajor) => tierMajor?.SetActive(isMajor);
    /// <summary>
    /// A profile that has no lock widget reports itself as unlocked.
    /// </summary>
    public bool IsLocking() => locking?.SceneObject.ActiveSelf ?? false;
    public void UpdateProfileName(string? name) => profileName?.Text = name;

    public void SetEnalbe(bool enable)
    {
        // Replaces both colours with white at alpha 1 or 0.2, so a tint from UpdateTierColor or
        // UpdateFaceColor has to be applied after this call to show.
        face.Color = tier.Color = Color.White.WithAlpha(enable ? 1 : DisabledAlpha);
        this.FindObject("Press")?.SetActive(enable);
    }

    protected override void OnDestroyed() => face.Texture = null;

    void FitPicture()
    {
        // If either dimension is 0 or less, the face keeps the size it has.
        if (imageWidth > 0 && imageHeight > 0)
            (face.Transform.Width, face.Transform.Height) = (imageWidth, imageHeight);
    }
}
