using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.presentation;

/// <summary>A drop shadow under its own name, so a gradient text can find and replace it.</summary>
public sealed class Outline2 : Shadow;
