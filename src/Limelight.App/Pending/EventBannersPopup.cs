/*
 * Gives the event banner popup its own type while inheriting its behavior from Popup.
 */
namespace Limelight.Pending;

public class EventBannersPopup : Popup;
