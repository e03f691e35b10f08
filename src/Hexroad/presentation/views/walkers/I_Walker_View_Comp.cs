using Hexroad.Platform;

namespace Hexroad.Presentation.Views;

/// <summary>One part of a walker view, found by kind.</summary>
public abstract class I_Walker_View_Comp : Behaviour
{
    public Walker_View_Comp_Kinds kind;
    public Walker_View? view;

    public virtual void Initialize() { }

    public virtual void Setup(Walker_View view) => this.view = view;

    public virtual void UpdateVis() { }

    public virtual void UpdateView() { }
}
