namespace Mendwell;

/// <summary>Work on one of the scheduler's channels. Implement it once for each channel.</summary>
public interface IUpdater<TChannel>
{
    void OnUpdate();
}

/// <summary>Every frame.</summary>
public interface IUpdate;

/// <summary>Every 2nd frame.</summary>
public interface IUpdate_2;

/// <summary>Every 3rd frame.</summary>
public interface IUpdate_3;

/// <summary>Every 30th frame.</summary>
public interface IHalfUpdate;

/// <summary>Every 60th frame.</summary>
public interface ILazyUpdate;
