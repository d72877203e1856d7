using System.CommandLine;

namespace Cobbleton.Dev;

/// <summary>A command of ./dev; implementing this is all it takes to be listed. Bad input is a <see cref="UserErrorException"/>.</summary>
internal interface IDevCommand
{
    Command Create();
}
