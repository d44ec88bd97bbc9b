global using Merrow.Engine.Ui;
