/*
 * Hands the two folders to the packer; --help exits with 0, other unusable arguments with 2.
 */
using Cobbleton.Packer;

if (args is not [var contentFolder, var outputFolder] || !Directory.Exists(contentFolder))
{
    Console.Error.WriteLine("Usage: Cobbleton.Packer <existing content folder> <output folder>");
    return args is ["--help"] ? 0 : 2;
}

return ContentPacker.Run(contentFolder, outputFolder, Console.Out);
