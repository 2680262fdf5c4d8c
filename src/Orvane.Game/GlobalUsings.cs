global using Orvane.Game.Core.Common;
global using Orvane.Game.Core.Messaging;
global using Orvane.Game.Battle.Ai;
global using Orvane.Game.Battle.Routes;
global using Orvane.Game.Battle.Spawning;
global using Orvane.Game.Maps;
