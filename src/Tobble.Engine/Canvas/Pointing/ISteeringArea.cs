namespace Tobble.Engine;

/// <summary>The one kind of graphic that the keyboard's steering presses and drags, as long as it is not covered.</summary>
public interface ISteeringArea : IPointerDownHandler, IDragHandler, IPointerUpHandler;
