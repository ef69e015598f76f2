namespace VexoFrame.Sys;

public partial class StateMachine
{
    public sealed class State(
        string name, onUpdateState? updateCallback, Action? enterCallback, Action? leaveCallback, Action? resetCallback)
    {
        public string Name => name;

        /// <summary>Seconds of game time since the state was entered or reset.</summary>
        public double StateTime { get; private set; }

        public void OnEnter()
        {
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
            StateTime += deltaTime;
            return updateCallback?.Invoke(StateTime) ?? false;
        }

        public void ResetStateTime() => StateTime = 0;
    }
}
