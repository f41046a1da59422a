/*
 * Shows one artist's row and keeps a growing pool of picture buttons for it. Piece builds the row
 * with one template button; SetData clones the template as needed, reuses earlier clones and hides
 * the surplus. Position in instanceObjects matches position in the list last given.
 */
using Limelight.Features.Songs;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>One artist's row of a profile choice: the artist's name and birthday over the profile pictures that can be chosen.</summary>
public sealed class SelectProfileView : View
{
    internal SceneObject profileItem = null!;
    internal Label artistName = null!, artistBirth = null!;

    [NonSerialized] public readonly List<InstanceObject> instanceObjects = [];

    public static Node Piece(Action<SceneObject> onItem) => Compose<SelectProfileView>(view => Column(
            Row(Strong().Into(out view.artistName), Caption().Into(out view.artistBirth)).Gap(12).Justify(Alignment.Start),
            Row(Item(onItem).Into(out view.profileItem)).Named("Items").Gap(16).Justify(Alignment.Start))
        .Named("Artist").Gap(10).Pad(16, 12).OnTile());

    /// <summary>A profile picture to tap: its object is named with the profile's code.</summary>
    public static Node Item(Action<SceneObject> onItem) =>
        Box(Box(Profile.Piece(96)).Named("Profile")).Named("Item").Size(104, 104).AsButton().OnClickObject(onItem);

    public void SetData(List<ProfileControl.Data> list)
    {
        // The first entry names the whole row, so the list must hold a single artist's profiles;
        // an empty list clears both labels.
        var artist = list.FirstOrDefault()?.artistData;
        artistName.Text = artist?.Name;
        artistBirth.Text = artist?.Birthday;
        // Read before the loop adds copies, since afterwards the count no longer tells a first
        // fill.
        var firstFill = instanceObjects.Count == 0;
        for (var index = 0; index < list.Count; index++)
        {
            if (index == instanceObjects.Count)
            {
                var copy = SceneObject.Instantiate(profileItem, profileItem.Transform.Parent);
                instanceObjects.Add(InstanceObject.Of(copy));
            }
            var item = instanceObjects[index];
            // Renamed on each fill, or a reused button would still carry the previous profile's
            // code.
            item.obj.Name = list[index].Code.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Needed for reused buttons that were hidden, and for copies made after the template
            // itself was hidden.
            item.obj.SetActive(true);
            item.profile?.UpdateFace(list[index].ProfileImagePath);
        }
        // After five pictures, a list of two hides copies 2 to 4 and keeps them for later.
        for (var index = list.Count; index < instanceObjects.Count; index++)
            instanceObjects[index].obj.SetActive(false);
        if (firstFill)
            profileItem.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        instanceObjects.Clear();
        base.OnDestroyed();
    }
}
