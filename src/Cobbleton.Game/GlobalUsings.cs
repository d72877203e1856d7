global using Cobbleton.Game.Foundation;
global using Cobbleton.Game.MasterData;
global using Cobbleton.Game.UI;
global using Cobbleton.Game.UserData;
global using Cobbleton.Runtime;
global using R3;
