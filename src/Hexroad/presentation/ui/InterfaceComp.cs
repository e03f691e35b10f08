using Hexroad.Platform;

namespace Hexroad.Presentation.UI;

/// <summary>Base of the map screen's interface parts: initialised once, redrawn at every interface refresh.</summary>
public abstract class InterfaceComp : Behaviour
{
    public InterfaceComp_Kinds kind;

    public virtual void UpdateView() { }

    public virtual void Initialize() { }
}
