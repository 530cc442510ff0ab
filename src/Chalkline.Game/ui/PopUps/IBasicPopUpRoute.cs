/// <summary>A route, whatever pop-up it drives.</summary>
public interface IBasicPopUpRoute
{
    void Release();
}
