/*
 * Keeps the clock and callbacks of one named state; the machine calls OnEnter, OnUpdate and
 * OnLeave on the current state, but OnReset on every registered one.
 */
namespace VexoFrame.Sys;

public partial class StateMachine
{
    public sealed class State(
        string name, onUpdateState? updateCallback, Action? enterCallback, Action? leaveCallback, Action? resetCallback)
    {
        private double m_stateTime;

        public string Name => name;

        /// <summary>Seconds of game time since the state was entered or reset.</summary>
        public double StateTime => m_stateTime;

        public void OnEnter()
        {
            // Zeroed before the callback, so code that reads StateTime on entry sees 0.
            ResetStateTime();
            enterCallback?.Invoke();
        }

        public void OnLeave() => leaveCallback?.Invoke();

        public void OnReset()
        {
            ResetStateTime();
            resetCallback?.Invoke();
        }

        public bool OnUpdate(float deltaTime)
        {
            // Added first, so a first frame of 0.02 seconds reports 0.02.
            m_stateTime += deltaTime;
            return updateCallback?.Invoke(m_stateTime) ?? false;
        }

        public void ResetStateTime() => m_stateTime = 0;
    }
}
