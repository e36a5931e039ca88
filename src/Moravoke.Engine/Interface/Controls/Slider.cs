namespace Moravoke.Engine;

/// <summary>A value chosen along the width of its node.</summary>
public class Slider(string name) : Control(name), IDragHandler
{
    private float value;

    /// <summary>Raised on any real change, also one made by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                Log.Guard(Changed, this.value);
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (value - Min) / (Max - Min) : 0;

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, MathF.Max(min, max));
        Value = value;
    }

    public void SetWithoutNotify(float wanted)
    {
        value = float.IsNaN(wanted) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
        OnStateChanged();
    }

    void IDragHandler.OnDrag(Vector2 delta) => FollowPointer();

    protected override void OnPressed() => FollowPointer();

    private void FollowPointer()
    {
        if (Interactable)
            Value = float.Lerp(Min, Max, (Node.ToLocal(Screen.ToUiWorld(Pointer.Position)).X - Node.Rect.Min.X) / Node.Width);
    }
}
