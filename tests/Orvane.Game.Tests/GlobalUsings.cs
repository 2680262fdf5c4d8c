global using Orvane.Game.Tests.Battle.Fixture;
