namespace Limelight.Features.Stores;

/// <summary>A catalogue row that is listed under a store menu.</summary>
public interface IMenuRow
{
    short StoreMenuID { get; }
}
