/*
 * Runs numbered states whose behaviour is a row of callbacks, one slot for each CallbackType.
 * States must be added before callbacks can be attached or the state requested. A request only
 * stores the target row and number; the next tick of whichever kind applies it, running the old
 * row's EXIT, swapping rows and running the new row's ENTER, before the tick's own callback.
 */
namespace Plindar.Game;

public static class AW_StateMachine
{
    /// <summary>A machine whose states are numbers with callbacks, for when a class for each state is too much.</summary>
    public sealed class StateMachine
    {
        private readonly Dictionary<int, StateMachineCallback?[]> m_NewStateList = [];
        /// <summary>
        /// Starts as an empty row, so the first change has no EXIT to run.
        /// </summary>
        private StateMachineCallback?[] m_CurrentStateCallback = new StateMachineCallback?[(int)CallbackType.SIZE];
        private StateMachineCallback?[]? m_NextStateCallback;

        public delegate void StateMachineCallback();

        public enum CallbackType
        {
            UPDATE = 0,
            LATE_UPDATE = 1,
            FIXED_UPDATE = 2,
            ENTER = 3,
            /// <summary>
            /// An alias: LOAD and ENTER share slot 3, so setting one replaces the other.
            /// </summary>
            LOAD = ENTER,
            EXIT = 4,
            UNLOAD = EXIT,
            SIZE = 5,
        }

        public int CurrentState { get; private set; } = -1;

        public int PreviousState { get; private set; } = -1;

        public int NextState { get; private set; }

        public bool AddState(int state) =>
            m_NewStateList.TryAdd(state, new StateMachineCallback?[(int)CallbackType.SIZE]);

        public bool AddCallback(int state, CallbackType type, StateMachineCallback callback)
        {
            if (!m_NewStateList.TryGetValue(state, out var callbacks))
                return false;
            callbacks[(int)type] = callback;
            return true;
        }

        /// <summary>
        /// Asking for the current state returns false and leaves any pending change in place.
        /// </summary>
        public bool SetState(int state) => state != CurrentState && ForceSetState(state);

        /// <summary>Like <see cref="SetState"/>, but also leaves and re-enters the current state.</summary>
        public bool ForceSetState(int state)
        {
            if (!m_NewStateList.TryGetValue(state, out var callbacks))
                return false;
            (m_NextStateCallback, NextState) = (callbacks, state);
            return true;
        }

        public void SendCallBack(CallbackType type) => m_CurrentStateCallback[(int)type]?.Invoke();

        public void UpdateChangeState()
        {
            if (m_NextStateCallback is null)
                return;
            // EXIT runs before the pending pair is read, so a state requested inside it replaces
            // the target.
            SendCallBack(CallbackType.EXIT);
            (m_CurrentStateCallback, m_NextStateCallback) = (m_NextStateCallback, null);
            (PreviousState, CurrentState) = (CurrentState, NextState);
            SendCallBack(CallbackType.ENTER);
        }

        public void OnUpdate() => Tick(CallbackType.UPDATE);

        public void OnLateUpdate() => Tick(CallbackType.LATE_UPDATE);

        public void OnFixedUpdate() => Tick(CallbackType.FIXED_UPDATE);

        public void Destroy() => m_NewStateList.Clear();

        private void Tick(CallbackType type)
        {
            UpdateChangeState();
            // A request made in ENTER is still pending here, so this state's tick callback is
            // skipped and the next tick changes again.
            if (m_NextStateCallback is null)
                SendCallBack(type);
        }
    }
}
