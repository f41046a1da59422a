namespace Limelight.Features.Wallet;

/// <summary>
/// The five pages of a mail's choice of one item, in the order that each chooser's own <c>PopupState</c> gives them: the groups, a
/// major group's sub-groups, the chosen group's items, the item chosen, and what the claim gave.
/// </summary>
public enum ChoicePage { Groups, SubGroups, Items, Chosen, Received }
