using System.Text;

namespace Cobbleton.Game.Story;

/// <param name="Builder">The message so far.</param>
/// <param name="Broker">Where a command announces itself, for the player to do the work.</param>
public readonly record struct StoryCommandArgument(StringBuilder Builder, Subject<StorySpecialCommand> Broker);
