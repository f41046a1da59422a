namespace Limelight.Features.Stores;

/// <summary>What a catalogue needs of each of its rows to list them: an order and a sale window.</summary>
public interface IStoreRow
{
    short Index { get; }
    Term DisplayTerm { get; }
}
