/*
 * Start-up contract whose Initialize is called by Initializer in argument order.
 */
namespace VexoFrame.Sys;

public interface IInitializable
{
    int InitializeOrder { get; }

    void Initialize();
}
