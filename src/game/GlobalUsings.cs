global using VexoFrame.Sound;
global using VexoFrame.Sys;
global using VexoFrame.Table;
global using VexoFrame.UI;
global using ElementColor = VexoM3.Elements.ElementColor;
global using PropertyType = VexoM3.Slots.PropertyType;
