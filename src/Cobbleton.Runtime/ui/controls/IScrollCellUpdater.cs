namespace Cobbleton.Runtime;

/// <summary>Fills the cells of a <see cref="RecyclingList{TCell}"/>.</summary>
public interface IScrollCellUpdater<in T>
{
    /// <summary>The cell may have shown another row before, so set everything.</summary>
    void OnUpdateCell(T cell, int index);
}
