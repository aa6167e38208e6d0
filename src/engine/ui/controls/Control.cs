namespace ToteTown.Engine.UI;

/// <summary>Something to press. It brightens under the pointer, darkens while held and turns grey when switched off.</summary>
public abstract class Control : UIComponent, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    public bool Interactable { get; set; } = true;

    public ControlTransition Transition { get; set; } = ControlTransition.ColorTint;

    /// <summary>The graphic that stands for the control's face.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>Whether it would react now, which the canvas groups above it also have a say in.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var each = SceneObject; each is not null; each = each.Parent)
            {
                if (each.Get<CanvasGroup>() is { Enabled: true, TakesPresses: false }) return false;
            }
            return Interactable && IsActiveAndEnabled;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => IsHeld = IsInteractable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsHeld = false;

    void IHoverHandler.OnHover(bool isOver) => IsHovered = isOver;

    internal void Shade(ref DrawState state)
    {
        if (Transition == ControlTransition.None) return;
        if (!Interactable) state.Saturation = 0.12f;
        else if (IsHeld) state.Brightness *= 0.9f;
        else if (IsHovered) state.Brightness *= 1.08f;
    }

    protected override void OnDisable() => IsHeld = IsHovered = false;
}

public enum ControlTransition { None, ColorTint }
