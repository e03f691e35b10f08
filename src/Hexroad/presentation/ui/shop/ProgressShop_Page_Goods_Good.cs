using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Shop;

namespace Hexroad.Presentation.UI.Shop;

/// <summary>
/// One place of the shop: a map tile, and on it, when it holds a good, the character who teaches it
/// with a speech cloud until it is bought and a mark once it is. The chosen good's place is framed.
/// </summary>
public sealed class ProgressShop_Page_Goods_Good : Behaviour
{
    public Progress_Shop_Good? good;
    public ProgressShop_Page_Goods page = null!;
    public GameObject goFrameCurrent = null!;
    public GameObject goChar = null!;
    public GameObject goCloud = null!;
    public GameObject goIsBuyed = null!;
    public UIImage iChar = null!;
    public UIImage iSurface = null!;
    public SurfaceKinds[] avSurfaces = [SurfaceKinds.Field, SurfaceKinds.Forest, SurfaceKinds.Hills];

    readonly Action<Progress_Shop_Good> onBuy;

    public ProgressShop_Page_Goods_Good() => onBuy = _ => UpdateView();

    /// <summary>The dialogue character of the good, when the scenario table is there.</summary>
    public Scenario_Char? S_Char => good != null && Scenario_Manager.I?.char_Dict.dict.GetValueOrDefault(good.descr.charKind) is { } c ? c : null;

    /// <summary>Fog under an empty place; a random ground of the offered kinds under a good, drawn anew each time.</summary>
    public void UpdateSurface()
    {
        var kind = good == null ? SurfaceKinds.Fog : avSurfaces[page.random.Range(0, avSurfaces.Length)];
        iSurface.Sprite = SurfaceArt.Get(Engine, kind, page.random.Range(0, SurfaceArt.Variants));
    }

    public void UpdateView()
    {
        goChar.SetActive(good != null);
        if (good == null)
            return;
        // The character table has no portraits of its own here; the figure drawn in code stands in.
        iChar.Sprite = S_Char?.GetEmotionImage(Char_Emotion_Kinds.Norm) ?? CharArt.Get(Engine, good.descr.charKind);
        goFrameCurrent.SetActive(good == page.curGood);
        goCloud.SetActive(!good.isBuyed);
        goIsBuyed.SetActive(good.isBuyed);
    }

    public void OnClick()
    {
        if (good != null)
            page.OnClickGood(good);
    }

    protected override void OnEnable() => Events.AddListener(MessageKinds.ON_PROGRESS_SHOP_BUY, onBuy);

    protected override void OnDisable() => Events.RemoveListener(MessageKinds.ON_PROGRESS_SHOP_BUY, onBuy);
}
