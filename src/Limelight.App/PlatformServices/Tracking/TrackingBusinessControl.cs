using Limelight.Features.Cards;
using Limelight.Features.Wallet;

namespace Limelight.PlatformServices;

/// <summary>The earn and collect analytics of granted items. A desktop build reports to no analytics service, so nothing is sent.</summary>
public static class TrackingBusinessControl
{
    public static void SendCard(InventoryControl.CardItem cardItem) { }

    public static void SendProvideList(List<ProvideControl.Data>? list, string source) { }
}
