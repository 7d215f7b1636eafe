namespace Tavelo.App.Scripts;

/// <summary>An ordering game: its cards change places when one is dropped on another, and one is held at a time.</summary>
public interface ISortGame
{
    IReadOnlyList<SortItem> Cards { get; }

    SortItem? GetSelectedItem();

    /// <summary>Takes the card that the finger holds, unless another is held.</summary>
    void SelectItem(SortItem pSelection);

    void ClearSelection();

    /// <summary>Covers the cards while they move, so that no touch reaches them.</summary>
    void Block(bool covered);

    /// <summary>The held card was let go: onto another, which makes two moves, or back to its place, one.</summary>
    void Released(bool swapping);

    /// <summary>A card's move has ended.</summary>
    void Arrived();
}
