/*
 * Registers the parts that SaveLoadSystem is built from, the system itself and its retry service.
 */
namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>Binds the save system to binary files in the data folder.</summary>
public sealed class SaveSystemInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<DataRegister>();
        builder.RegisterService<FilePathProvider>();
        builder.RegisterService<SaveDataProvider>();
        builder.RegisterService<BinaryDataFormatter>();
        builder.RegisterService<FileDataStreamer>();
        // Created as soon as the container is built, but no file is read until its Load is called.
        builder.RegisterService<SaveLoadSystem>().AutoActivate();
        builder.RegisterService<SaveRetryService>();
    }
}
