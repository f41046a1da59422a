namespace Limelight.App.Tests;

/// <summary>Where a card face draws its frame, and where the card panels put their marks on a card.</summary>
public sealed class CardFrameTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    // A grade's picture is the whole face, with room around the photo for its badge and stars, and its border runs along the photo.
    // A cell with no grade (a member the player has no card for, a card in a pack's preview) draws the face's own frame, which is that
    // border alone: on the photo's room, so that it stands no larger than the cards beside it. A cell filled again, as lists do, takes
    // the size of what it shows now.
    //
    //             face    graded       no grade
    [Theory]
    [InlineData(false, 116, 156, 92, 130)]
    [InlineData(true, 270, 360, 226, 318)]
    public void A_card_with_no_grade_draws_its_frame_on_the_photo_and_one_with_a_grade_on_the_whole_face(bool large,
        float gradedWidth, float gradedHeight, float bareWidth, float bareHeight)
    {
        var card = CardControl.Map.Values.First(card => !card.IsMaterial && card.Artist is not null);
        var face = CanvasLayer(0, large ? CardLargeView.Piece() : CardSmallView.Piece()).AttachTo(null).GetComponentInChildren<CardView>()!;
        CardView.Params graded = large ? ViewControl.SetCardLarge(card, CardGrade.A, 2) : ViewControl.SetCardSmall(card, CardGrade.A, 2, true);
        CardView.Params[] bare = large
            ? [ViewControl.GetLargeCardViewData(null, card.Artist)]
            : [ViewControl.GetSmallCardViewData(null, card.Artist, true), ViewControl.SetCardSmall(card, CardGrade.EMPTY, 0, true)];

        foreach (var (shown, size) in new[] { (graded, (gradedWidth, gradedHeight)) }
                     .Concat(bare.Select(p => (p, (bareWidth, bareHeight)))).Append((graded, (gradedWidth, gradedHeight))))
        {
            face.Refresh(shown);
            Driver.Step();
            Assert.Equal(size, SizeOf(face, "Tier"));
        }
        Assert.Equal((bareWidth, bareHeight), SizeOf(face, "Photo"));
    }

    // The grade stands in the card's top left corner and the theme's emblem in its top right; the crown of the leader card hides neither.
    [Theory]
    [InlineData(typeof(InvenCardSelectView))]
    [InlineData(typeof(InvenCardEquipView))]
    [InlineData(typeof(InvenCardIntensifyView))]
    public void The_leader_cards_crown_covers_neither_its_grade_nor_its_emblem(Type panel)
    {
        var piece = panel == typeof(InvenCardSelectView) ? InvenCardSelectView.Piece()
            : panel == typeof(InvenCardEquipView) ? InvenCardEquipView.Piece() : InvenCardIntensifyView.Piece();
        var root = CanvasLayer(0, piece.Width(900)).AttachTo(null);
        Driver.Step();

        var card = root.GetComponentInChildren<CardLargeView>()!.Transform;
        var crown = Part(root.Transform, "Leader").WorldRect;
        var emblem = Part(card, "Emblem").WorldRect;
        var corner = card.WorldRect;
        var gradeCorner = new Rect(corner.X, corner.YMax - corner.Height / 4, corner.Width / 4, corner.Height / 4);
        Assert.False(crown.Overlaps(emblem), $"The crown lies at {crown}, the emblem at {emblem}.");
        Assert.False(crown.Overlaps(gradeCorner), $"The crown lies at {crown}, the grade's corner at {gradeCorner}.");
        Assert.True(crown.Overlaps(corner), $"The crown lies at {crown}, off the card at {corner}.");
    }

    // A mark on a card is read beside everything the card shows: its grade, its emblem, the leader's crown (a leader is always worn),
    // its stars and its level, and it stays on one of the card's bottom corners: the worn card's check in the card panels, the
    // details' button of a card chosen for a full point gauge.
    [Theory]
    [InlineData(typeof(InvenCardSelectView), "Equipped")]
    [InlineData(typeof(InvenCardIntensifyView), "Equipped")]
    [InlineData(typeof(PointRewardCardSelectView), "Detail")]
    public void A_mark_on_a_card_covers_nothing_that_the_card_shows(Type panel, string markName)
    {
        var piece = panel == typeof(InvenCardSelectView) ? InvenCardSelectView.Piece()
            : panel == typeof(InvenCardIntensifyView) ? InvenCardIntensifyView.Piece() : PointRewardCardSelectView.Piece();
        var root = CanvasLayer(0, piece.Width(900)).AttachTo(null);
        Driver.Step();

        var view = root.GetComponentInChildren<CardLargeView>()!;
        view.Refresh(ViewControl.SetCardLarge(CardControl.Map.Values.First(card => !card.IsMaterial && card.Artist is not null), CardGrade.R, 80));
        Driver.Step();

        var card = view.Transform;
        var mark = Part(root.Transform, markName).WorldRect;
        var face = card.WorldRect;
        Assert.False(Part(card, "Level").WorldRect.IsEmpty);
        var covered = new[] { "Emblem", "Stars", "Level" }
            .Select(name => (name, rect: Part(card, name).WorldRect))
            .Concat(root.Transform.SelfAndDescendants().Where(part => part.Name == "Leader").Select(crown => ("Leader", crown.WorldRect)))
            .Append(("the grade's corner", new Rect(face.X, face.YMax - face.Height / 4, face.Width / 4, face.Height / 4)));
        foreach (var (name, rect) in covered)
            Assert.False(mark.Overlaps(rect), $"The {markName} mark lies at {mark}, {name} at {rect}.");
        var corners = new[] { face.X, face.XMax - face.Width / 4 }.Select(x => new Rect(x, face.Y, face.Width / 4, face.Height / 4));
        Assert.True(corners.Any(mark.Overlaps), $"The {markName} mark lies at {mark}, off the bottom corners of the card at {face}.");
    }

    static (float, float) SizeOf(Component face, string part) =>
        Part(face.Transform, part) is var transform ? (transform.Width, transform.Height) : default;

    static Transform Part(Transform root, string name) => root.SelfAndDescendants().First(part => part.Name == name);
}
