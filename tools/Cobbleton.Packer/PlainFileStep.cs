using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>Ships the files that the game reads as they are written: data, rigs, effects and the islands' layouts.</summary>
internal sealed class PlainFileStep : IPackStep
{
    public void Pack(PackContext context)
    {
        SourceFile[] files =
        [
            .. context.Sources("data"),
            .. context.Sources("rigs"),
            .. context.Sources("effects"),
            .. context.Sources("islands").Where(file => AssetPaths.KindOf(file.Path) is not ("art" or "audio" or "master")),
        ];
        foreach (var file in files)
        {
            context.OutputFor(file).Add(file.Path, file.Bytes);
        }
    }
}
