using Hexroad.Core;

namespace Hexroad.Player.Actions;

/// <summary>Owns the action table and the processors that offer, show and execute actions.</summary>
public sealed class Actions_Manager : Manager<Actions_Manager>
{
    public WalkerActions_Assets? assets;
    public WalkerActions_Dict dict = null!;
    public Actions_Show_Processor actions_ShowProcessor = null!;
    public Actions_AvSelection_Processor actions_AvSelection_Processor = null!;

    protected override void Build()
    {
        dict = new WalkerActions_Dict(assets);
        actions_ShowProcessor = new Actions_Show_Processor();
        actions_AvSelection_Processor = new Actions_AvSelection_Processor();
    }
}
