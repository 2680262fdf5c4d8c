global using Orvane.Content.Models.Kit;
global using Orvane.Content.Effects;
