namespace Cobbleton.Runtime;

/// <summary>The parts that a component plays in drawing, fixed by its class, so that reading the tree needs no casts.</summary>
[Flags]
internal enum DrawRoles : byte
{
    None = 0,
    Renderer = 1,
    SortingGroup = 2,
    Modifier = 4,
}
