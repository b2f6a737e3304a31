/*
 * Lets a caller have a value that depends on the screen applied again.
 */
namespace Core.Layout;

public interface IParameterResizer
{
    void ApplyParam();
}
