global using Orvane.Content.Models.Kit;
