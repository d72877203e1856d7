global using Cobbleton.Game.Foundation;
global using Cobbleton.Runtime;
global using R3;
