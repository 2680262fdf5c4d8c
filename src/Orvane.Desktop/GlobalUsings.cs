global using Orvane.Desktop.Ui;
