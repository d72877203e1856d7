global using Cobbleton.Dev;
global using Cobbleton.Game.Foundation;
global using Cobbleton.Runtime;
