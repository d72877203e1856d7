/*
 * Flattens a node tree into a back-to-front list of renderers. Collect walks the tree depth first,
 * handing a DrawState down by value, and appends an entry and a sort key together for a renderer
 * it meets. Once a sorting group's subtree has been walked, its entries are rearranged and given
 * one shared layer and order, so that nothing outside can come between them. A final sort orders
 * only the keys, and the indexer follows a key back to its entry.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cobbleton.Runtime;

/// <summary>The enabled renderers of a tree from back to front, each with the state it inherits. Reuse one to allocate nothing.</summary>
public sealed class DrawOrder
{
    private const int INDEX_BITS = 24;
    private const int ORDER_BITS = 32;

    private readonly List<(Renderer Renderer, DrawState State)> _entries = [];

    // Layer, order and entry index in one number, so that a plain sort is stable and cheap.
    private readonly List<long> _keys = [];
    private readonly List<(Renderer Renderer, DrawState State)> _regrouped = [];
    private bool _includesFadedOut;

    public int Count => _keys.Count;

    /// <summary>
    /// Takes a place in the drawing order, not an index into the entries. The reference points into
    /// the list's storage, so use it only until the next Collect.
    /// </summary>
    public ref readonly (Renderer Renderer, DrawState State) this[int position] =>
        ref CollectionsMarshal.AsSpan(_entries)[IndexOf(_keys[position])];

    /// <param name="includeFadedOut">Keeps nodes of alpha 0, which draw nothing but still take touches.</param>
    public void Collect(Node root, DrawState state, bool includeFadedOut = false)
    {
        _entries.Clear();
        _keys.Clear();
        _includesFadedOut = includeFadedOut;
        // The root is visited even when inactive, as only children are asked for IsActive.
        Visit(root, state);
        _keys.Sort();
    }

    /// <summary>
    /// Subtracting int.MinValue makes negative orders sort first: -1 becomes 2147483647 and 0
    /// becomes 2147483648. The index must stay below 16777216, or it would run into the order's
    /// bits.
    /// </summary>
    private static long KeyOf(SortingLayer layer, int order, int index) =>
        (long)layer << (ORDER_BITS + INDEX_BITS) | ((long)order - int.MinValue) << INDEX_BITS | (uint)index;

    private static int IndexOf(long key) => (int)(key & (1 << INDEX_BITS) - 1);

    private static SortingGroup? Inherit(Node node, ref DrawState state)
    {
        SortingGroup? group = null;
        state.Tint = state.Tint.WithAlpha(state.Tint.A * node.Alpha);
        if (node.Camera is { } camera)
        {
            // Replaces the inherited view instead of combining with it, and comes before the
            // modifiers, which may still change it.
            state.View = camera.View;
        }

        if ((node.DrawRoles & (DrawRoles.SortingGroup | DrawRoles.Modifier)) == 0)
        {
            return null;
        }

        foreach (var component in CollectionsMarshal.AsSpan(node.ComponentList))
        {
            if (component.Enabled && component.DrawRoles != DrawRoles.None)
            {
                // The first enabled group counts; modifiers apply one after another in component
                // order.
                group ??= component as SortingGroup;
                (component as IDrawModifier)?.Modify(ref state);
            }
        }

        return group;
    }

    private void Visit(Node node, in DrawState inherited)
    {
        // Most nodes only hold others or game logic; they pass on what they inherit untouched.
        if (node.DrawRoles == DrawRoles.None && node.Alpha == 1 && node.Camera is null)
        {
            VisitChildren(node, inherited);
            return;
        }

        // A copy, so that what this node changes reaches its subtree but not its siblings.
        var state = inherited;
        var group = Inherit(node, ref state);
        if (state.Tint.A <= 0 && !_includesFadedOut)
        {
            return;
        }

        var first = _entries.Count;
        // Added before the children, so at equal layer and order the lower index puts a node
        // behind them.
        AddRenderers(node, state);
        VisitChildren(node, state);
        if (group is not null)
        {
            Regroup(first, state.Layer ?? group.Layer, state.BaseOrder + group.SortingOrder);
            ConfineMasks(first, state.MaskScope, node);
        }
    }

    private void VisitChildren(Node node, in DrawState state)
    {
        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
        {
            if (child.IsActive)
            {
                Visit(child, state);
            }
        }
    }

    private void AddRenderers(Node node, in DrawState state)
    {
        if ((node.DrawRoles & DrawRoles.Renderer) == 0)
        {
            return;
        }

        foreach (var component in CollectionsMarshal.AsSpan(node.ComponentList))
        {
            if ((component.DrawRoles & DrawRoles.Renderer) != 0 && component.Enabled)
            {
                // The role is that of its class, so the cast cannot fail.
                var renderer = Unsafe.As<Renderer>(component);
                // The key takes the index that the entry gets on the next line, so the two must
                // stay in this order.
                _keys.Add(KeyOf(state.Layer ?? renderer.Layer, state.BaseOrder + renderer.SortingOrder, _entries.Count));
                _entries.Add((renderer, state));
            }
        }
    }

    /// <summary>
    /// With equal layers and orders only the index still sorts, so the entries themselves must
    /// move. If the sorted keys point at 7, 5, 6 and first is 5, those entries land at 5, 6, 7. The
    /// scratch list keeps entries from being overwritten before they are read.
    /// </summary>
    private void Regroup(int first, SortingLayer layer, int order)
    {
        var keys = CollectionsMarshal.AsSpan(_keys)[first..];
        keys.Sort();
        _regrouped.Clear();
        foreach (var key in keys)
        {
            _regrouped.Add(_entries[IndexOf(key)]);
        }

        for (var i = 0; i < keys.Length; i++)
        {
            _entries[first + i] = _regrouped[i];
            keys[i] = KeyOf(layer, order, first + i);
        }
    }

    /// <summary>A group without masks of its own stays subject to those around it.</summary>
    private void ConfineMasks(int first, Node? outerScope, Node group)
    {
        var entries = CollectionsMarshal.AsSpan(_entries)[first..];
        var hasMask = false;
        foreach (ref var entry in entries)
        {
            hasMask |= entry.Renderer.MaskMode == MaskMode.Mask && entry.State.MaskScope == outerScope;
        }

        foreach (ref var entry in hasMask ? entries : [])
        {
            // Entries that a nested group has already confined have another scope and keep it.
            entry.State.MaskScope = entry.State.MaskScope == outerScope ? group : entry.State.MaskScope;
        }
    }
}
