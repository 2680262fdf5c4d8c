global using Orvane.Game.Core.Common;
global using Orvane.Game.Core.Messaging;
