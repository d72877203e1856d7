global using Cobbleton.Desktop;
global using Cobbleton.Game.Foundation;
global using Cobbleton.Runtime;
