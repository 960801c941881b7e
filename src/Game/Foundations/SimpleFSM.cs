namespace Zarvok2;

/// <summary>A state machine over an enum, driven from its owner's per-frame code.</summary>
public class SimpleFSM<T>
    where T : struct, Enum
{
    public T State;

    /// <summary>Scaled seconds since the last change. An enter handler still reads the previous state's time.</summary>
    public float StateElapsed;
    public Dictionary<T, StateHandler> StateMap = [];

    /// <summary>False until a state has been entered: the state that the machine starts in is never exited.</summary>
    public bool bInitialized;

    /// <summary>Takes a handler for every state that will be used, and goes to the zero state without entering it.</summary>
    public void Initialize(Dictionary<T, StateHandler> stateList)
    {
        StateMap = stateList;
        StateElapsed = 0;
        State = default;
    }

    public void ChangeState(T newState)
    {
        if (bInitialized)
        {
            if (EqualityComparer<T>.Default.Equals(newState, State))
                return;
            SafeCall(StateMap[State].OnExit);
        }

        State = newState;
        SafeCall(StateMap[newState].OnEnter);
        bInitialized = true;
        StateElapsed = 0;
    }

    /// <summary>Runs the current state's enter handler and changes nothing else.</summary>
    public void Start() => SafeCall(StateMap[State].OnEnter);

    public void Update()
    {
        StateElapsed += Clock.Delta;
        SafeCall(StateMap[State].OnUpdate);
    }

    public void LateUpdate() => SafeCall(StateMap[State].OnLateUpdate);

    public void SafeCall(stateHandler? sh) => sh?.Invoke();

    public delegate void stateHandler();

    /// <summary>What one state does; any of the four may be left out.</summary>
    public readonly record struct StateHandler(
        stateHandler? OnEnter = null,
        stateHandler? OnUpdate = null,
        stateHandler? OnLateUpdate = null,
        stateHandler? OnExit = null
    );
}
