/*
 * Names a distinct view type for loading records, with behavior inherited from View.
 */
namespace Limelight.Pending;

public class IngameLoadingRecordView : View;
