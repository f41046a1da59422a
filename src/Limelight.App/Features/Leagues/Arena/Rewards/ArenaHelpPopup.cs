/*
 * Runs the five tabs of the arena help, whose texts and row count arrive in Params. OnBuild names
 * the tabs and opens the overview; a click then goes through OnClickTabButton to ChangeButtonState
 * for the tab faces and SetContent for the body. Three bodies serve the five tabs, as Basic, Entry
 * and Play share the text page. The overview's reward rows are made on its first showing by
 * CreateItem, with the caller's callback filling each row.
 */
using System.Numerics;
using Limelight.Ui.Popups;

namespace Limelight.Features.Leagues;

/// <summary>The arena's help: an overview with the rewards of each place, then the basics, the entry, the play and the rewards.</summary>
public sealed partial class ArenaHelpPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Arena_Help";

    /// <summary>
    /// The values are tab positions, since OnClickTabButton casts the index straight to this type.
    /// </summary>
    public enum TabType { Union = 0, Basic = 1, Entry = 2, Play = 3, Reward = 4 }

    /// <summary>
    /// Must equal the number of TabType members: it sizes the button array and the row of tabs.
    /// </summary>
    public const int Tabs = 5;

    /// <summary>
    /// The text fields count tabs from 1 and TabType from 0, so tab2_content belongs to Basic (1)
    /// and tab5_content to Reward (4).
    /// </summary>
    public new sealed class Params : Popup.Params
    {
        public string[] tabNames = [];
        public int itemCount;
        public Action<ArenaHelpPopup, int, SceneObject>? createItemCallback;
        public string? tab1_scoreTitle, tab1_scoreContent, tab1_joinTitle, tab1_joinContent, tab1_benefitTitle, tab1_benefitContent,
            tab1_rewardTitle, tab1_rewardIcon, tab2_content, tab3_content, tab4_content, tab5_icon, tab5_content;
    }

    public sealed class TabButtons
    {
        public SceneObject normal = null!, selected = null!;
        public readonly List<Label> title = [];

        public void SetTitle(string? text)
        {
            foreach (var label in title)
                label.Text = text;
        }
    }

    /// <summary>The overview: the arena's average score, who enters, what it brings and its reward rows.</summary>
    public sealed class ItemType1
    {
        public SceneObject root = null!;
        public Transform rect = null!;
        public CanvasGroup canvasGroup = null!;
        public SceneObject originListItem = null!;
        public Label scoreTitleText = null!, scoreContentText = null!, joinTitleText = null!, joinContentText = null!,
            benefitTitleText = null!, benefitContentText = null!, rewardTitleText = null!, rewardIconText = null!;
    }

    public sealed class ItemType2
    {
        public SceneObject root = null!;
        public Transform rect = null!;
        public Label contentText = null!;

        /// <summary>The drawing over each text, one for each of the basics, the entry and the play, shown with its tab.</summary>
        public readonly List<SceneObject> pictures = [];
    }

    public sealed class ItemType3
    {
        public SceneObject root = null!;
        public Transform rect = null!;
        public Label iconText = null!, contentText = null!;
    }

    /// <summary>
    /// The holders exist from construction, because Layout writes into them and does not create
    /// them.
    /// </summary>
    readonly TabButtons[] tabButtons = [.. Enumerable.Range(0, Tabs).Select(_ => new TabButtons())];
    readonly ItemType1 itemType1 = new();
    readonly ItemType2 itemType2 = new();
    readonly ItemType3 itemType3 = new();
    bool isCreated;

    public bool IsCreated => isCreated;

    /// <summary>
    /// Throws when the params are of another type. OnBuild tests the type before its first
    /// SetContent.
    /// </summary>
    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        // With fewer names than tabs the rest get null: three names leave tabs 3 and 4 without a
        // title.
        for (var i = 0; i < tabButtons.Length; i++)
            tabButtons[i].SetTitle(p.tabNames.ElementAtOrDefault(i));
        ChangeButtonState(0);
        SetContent(TabType.Union);
    }

    public void OnClickTabButton(int tabIndex)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        ChangeButtonState(tabIndex);
        SetContent((TabType)tabIndex);
    }

    public void ChangeButtonState(int index)
    {
        for (var i = 0; i < tabButtons.Length; i++)
        {
            tabButtons[i].normal.SetActive(i != index);
            tabButtons[i].selected.SetActive(i == index);
        }
    }

    public void SetContent(TabType tab)
    {
        // Everything is hidden first, so only the body of the chosen tab is left showing,
        // whichever was open before.
        itemType1.root.SetActive(false);
        itemType2.root.SetActive(false);
        itemType3.root.SetActive(false);
        var p = P;
        switch (tab)
        {
            case TabType.Union:
                // Transparent while CreateItem works, so that half-filled rows are not seen.
                itemType1.canvasGroup.Alpha = 0;
                itemType1.root.SetActive(true);
                CreateItem(p);
                itemType1.canvasGroup.Alpha = 1;
                break;
            case TabType.Basic or TabType.Entry or TabType.Play:
                itemType2.contentText.Text = tab switch
                {
                    TabType.Basic => p.tab2_content,
                    TabType.Entry => p.tab3_content,
                    _ => p.tab4_content,
                };
                // Text tabs start at Basic (1), so Entry gives 2 - 1 = 1 and shows the second
                // picture alone.
                for (var i = 0; i < itemType2.pictures.Count; i++)
                    itemType2.pictures[i].SetActive(i == tab - TabType.Basic);
                itemType2.root.SetActive(true);
                break;
            case TabType.Reward:
                (itemType3.iconText.Text, itemType3.contentText.Text) = (p.tab5_icon, p.tab5_content);
                itemType3.root.SetActive(true);
                break;
        }
    }

    /// <summary>The reward rows are made once: the template is the first row, and copies of it the others.</summary>
    public void CreateItem(Params p)
    {
        // Returning to the overview keeps its rows and texts; without this test each visit would
        // add another set of copies.
        if (isCreated)
            return;
        var origin = itemType1.originListItem;
        origin.SetActive(true);
        for (var index = 0; index < p.itemCount; index++)
        {
            // For an itemCount of 3, row 0 is the template itself and rows 1 and 2 are copies
            // named "1" and "2". The copies are taken after the callback has filled row 0, so the
            // callback must set everything that differs between rows.
            var row = index == 0 ? origin : SceneObject.Instantiate(origin, origin.Transform.Parent);
            if (index > 0)
            {
                row.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
                row.Transform.LocalScale = Vector3.One;
                row.SetActive(true);
            }
            p.createItemCallback?.Invoke(this, index, row);
        }
        (itemType1.scoreTitleText.Text, itemType1.scoreContentText.Text) = (p.tab1_scoreTitle, p.tab1_scoreContent);
        (itemType1.joinTitleText.Text, itemType1.joinContentText.Text) = (p.tab1_joinTitle, p.tab1_joinContent);
        (itemType1.benefitTitleText.Text, itemType1.benefitContentText.Text) = (p.tab1_benefitTitle, p.tab1_benefitContent);
        (itemType1.rewardTitleText.Text, itemType1.rewardIconText.Text) = (p.tab1_rewardTitle, p.tab1_rewardIcon);
        // Set last, so that IsCreated tells that both the rows and the overview's texts are in
        // place.
        isCreated = true;
    }
}
