global using Orvane.Workbench;
global using Orvane.Workbench.Checks;
global using Orvane.Workbench.Shots;
