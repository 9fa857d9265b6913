namespace Mendwell.Engine;

/// <summary>A component that makes its rectangle take the pointer. Events rise from the rectangle that was hit.</summary>
public interface IPointerHandler;
