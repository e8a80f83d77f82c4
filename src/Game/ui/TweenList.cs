using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>One step of a configured sequence: what it animates, from where to where, and how it joins the sequence.</summary>
public sealed class TweenList
{
    public Ease? ease;
    public float duration = 1f;
    public float delay;
    public bool isRelative;
    public bool setImmediately = true;
    public AnimationType animationType;
    public AddType addType;
    public bool isLocalAnchor;
    public Vector3 localMoveFrom;
    public Vector3 localMoveTo;
    public Vector3 moveFrom;
    public Vector3 moveTo;
    public Vector3 scaleFrom;
    public Vector3 scaleTo;
    public float fadeFrom;
    public float fadeTo;
    public Vector3 rotationFrom;
    public Vector3 rotationTo;
    public float counterFrom;
    public float counterTo;
    public float counterValue;

    /// <summary>Raised with the step when the sequence is built.</summary>
    public readonly UIEvent<TweenList> OnInitCounter = new();

    /// <summary>Raised with the counted number on every update of a counter step.</summary>
    public readonly UIEvent<float> OnUpdateCounter = new();
}
