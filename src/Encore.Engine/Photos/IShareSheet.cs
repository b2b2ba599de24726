namespace Encore.Engine.Photos;

/// <summary>The system's way of passing a file on. The program provides one to the world; without one nothing is shared.</summary>
public interface IShareSheet
{
    void Share(string file, string subject, string text);
}
