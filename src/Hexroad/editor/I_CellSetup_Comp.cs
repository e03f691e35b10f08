using Hexroad.Platform;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Editor;

/// <summary>
/// One part of the cell window: it takes its choice from the cell, shows it, follows its controls
/// and puts the choice on the cell when the window is accepted.
/// </summary>
public abstract class I_CellSetup_Comp : Behaviour
{
    public PopupDialog_MapConstructor_CellSetup dialog = null!;
    public Cell? cell;
    bool isListSetupped;

    /// <summary>Makes the panel's controls on the window's form, once, when the window is built.</summary>
    public abstract void BuildView(EditorForm form);

    /// <summary>Keeps the cell and shows its choice; the lists are filled at the first set-up.</summary>
    public virtual void Setup(Cell? cell)
    {
        this.cell = cell;
        TakeChoice(cell);
        if (!isListSetupped)
        {
            isListSetupped = true;
            FillLists();
        }
        UpdateView();
    }

    public virtual void Approve() { }

    public virtual void ResetComp() { }

    /// <summary>The choice as the cell holds it; an empty choice without a cell.</summary>
    protected abstract void TakeChoice(Cell? cell);

    protected virtual void FillLists() { }

    /// <summary>The controls show the choice.</summary>
    protected abstract void UpdateView();

    protected static CellComp_Constructor? Constructor => MapConstructorManager.I?.cellComp_Constructor;
}
