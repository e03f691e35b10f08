/*
 * Rebuilds a list from its data provider: UpdateList frees the old rows, then takes a pooled row
 * per setting, sets it up, places it under itemsPlace and registers it. Clear undoes this row by
 * row.
 */
using System.Numerics;
using Hexroad.Core.Pools;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Bag;

/// <summary>Fills a list with pooled rows and hands them back.</summary>
public static class ListView_Commands
{
    public static void UpdateList(I_ListView list)
    {
        list.Clear();
        foreach (var setting in list.dataProvider.GetSettings())
        {
            // A missing pool or template ends the whole fill, since every row of the list uses the
            // same kind.
            if (GetItem(list.itemPrefabKind) is not { } item)
                return;
            item.Setup(list, setting);
            item.GameObject.SetParent(list.itemsPlace.GameObject);
            item.GameObject.LocalPosition = Vector3.Zero;
            item.GameObject.LocalScale = Vector2.One;
            item.Switch(true);
            // Comes after the position reset, because OnStartWork may place the row itself.
            AddItemToList(item, list);
        }
    }

    public static void Clear(I_ListView list)
    {
        // Loops over a copy, as DeleteItem removes from items during the loop.
        foreach (var item in list.items.ToList())
            DeleteItemFromList(item);
    }

    public static void DeleteItemFromList(I_ListView_Item item)
    {
        item.list?.DeleteItem(item);
        item.OnFinishWork();
        item.Free();
    }

    public static void AddItemToList(I_ListView_Item item, I_ListView list)
    {
        // Keeps OnStartWork from running twice for a row already listed.
        if (list.items.Contains(item))
            return;
        list.AddItem(item);
        item.OnStartWork();
    }

    /// <summary>None without the template pool or the row's template (a rig without views).</summary>
    public static I_ListView_Item? GetItem(PrefabKinds kind) =>
        PrefabsManager.I is { } m && m.assets.dictionaryKinds.ContainsKey(kind) ? m.prefabsPool.GetPrefab<I_ListView_Item>(kind) : null;
}
