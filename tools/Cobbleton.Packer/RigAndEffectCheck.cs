using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>Reads every rig and effect as the game will, so that their mistakes fail the build instead of a stage.</summary>
internal sealed class RigAndEffectCheck : IPackStep
{
    public PackPhase Phase => PackPhase.Check;

    public void Pack(PackContext context)
    {
        var library = context.OpenLibrary();
        foreach (var name in library.RigNames)
        {
            context.Try(() => library.FindRig(name));
        }

        foreach (var name in library.EffectNames)
        {
            context.Try(() => library.FindEffect(name));
        }
    }
}
