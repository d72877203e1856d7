global using Cobbleton.Game.Foundation;
global using Cobbleton.Game.MasterData;
global using R3;
