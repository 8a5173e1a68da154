using Juicefall.Engine.Input;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Engine.UI.Windows;

/// <summary>A key that clicks a button of a screen while that screen has the keyboard.</summary>
public readonly record struct KeyBinding(Key Key, Button Button);
