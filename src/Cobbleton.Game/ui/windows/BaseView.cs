namespace Cobbleton.Game.UI;

/// <summary>The base of every view: a component that shows what its presenter decides.</summary>
public abstract class BaseView : Component;
