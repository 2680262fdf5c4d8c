global using Orvane.Desktop.Hosting;
global using Orvane.Desktop.Rendering;
global using Orvane.Desktop.Rendering.Gpu;
global using Orvane.Desktop.Rendering.Passes;
global using Orvane.Desktop.Ui;
