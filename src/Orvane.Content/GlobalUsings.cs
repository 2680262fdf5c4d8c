global using Orvane.Content.Models.Kit;
global using Orvane.Content.Effects;
global using Orvane.Content.Models.Units;
global using Orvane.Content.Models.Units.Legion;
global using Orvane.Content.Models.Units.Brood;
global using Orvane.Content.Models.Units.Ilvari;
global using Orvane.Content;
global using Orvane.Content.Scenes;
