global using VexoFrame.Sys;
global using VexoM3;
global using VexoM3.Slots;
global using ElementColor = VexoM3.Elements.ElementColor;
