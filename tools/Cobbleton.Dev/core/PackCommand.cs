/*
 * Hands ContentPacker the content folder under the repository root, so the working directory does
 * not matter, with the console for its messages.
 */
using System.CommandLine;
using Cobbleton.Packer;

namespace Cobbleton.Dev;

internal sealed class PackCommand : IDevCommand
{
    public Command Create()
    {
        var command = new Command("pack", "Packs whatever has changed in content/. Every build does this too.");
        command.SetAction(_ => ContentPacker.Run(Path.Combine(Repository.Root, "content"), PackedContent.Folder, Console.Out));
        return command;
    }
}
