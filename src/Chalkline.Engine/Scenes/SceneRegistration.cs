using Autofac;
using Autofac.Builder;

namespace Chalkline.Engine.Scenes;

/// <summary>
/// What an installer says about the things it brings. Each lasts as long as the installer's scope. A scene's registrations
/// are also built aside, in a rehearsal (<see cref="SceneDirector.Rehearse(int)"/>), so a build callback must start nothing there.
/// </summary>
public static class SceneRegistration
{
    extension(ContainerBuilder builder)
    {
        /// <summary>One instance, made when first asked for, known by its class and its interfaces.</summary>
        public IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> RegisterService<T>() where T : class =>
            builder.RegisterType<T>().AsSelf().AsImplementedInterfaces().SingleInstance();

        /// <summary>A service that starts the scene: its <see cref="IInitializable.Initialize"/> is called.</summary>
        public void RegisterEntryPoint<T>() where T : class, IInitializable
        {
            builder.RegisterType<T>().SingleInstance();
            builder.RegisterBuildCallback(scope =>
            {
                if (!scope.IsRegistered<SceneRehearsal>())
                    scope.Resolve<SceneRoot>().Started.Add(scope.Resolve<T>().Initialize);
            });
        }

        /// <summary>
        /// A component that a template builds, with its nodes, as the scope opens. The template's parameters are injected:
        /// <c>builder.RegisterObject&lt;Hoop&gt;(HoopTemplate.Build)</c>. A tree without a parent is put in the scene.
        /// </summary>
        public IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> RegisterObject<T>(Delegate template) where T : Component =>
            builder.Register(context => context.Place((T)context.Inject(template)!))
                .AsSelf().AsImplementedInterfaces().SingleInstance().ExternallyOwned().AutoActivate();

        /// <summary>A component that needs nothing but its constructor's services and a node of its own.</summary>
        public IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> RegisterObject<T>() where T : Component =>
            builder.RegisterService<T>().ExternallyOwned().AutoActivate()
                .OnActivating(made => made.Context.Place(new Node(typeof(T).Name).Attach(made.Instance)));
    }

    extension(IComponentContext context)
    {
        /// <summary>Calls a template, resolving each of its parameters.</summary>
        public object? Inject(Delegate template) =>
            template.DynamicInvoke([.. template.Method.GetParameters().Select(parameter => context.Resolve(parameter.ParameterType))]);

        private T Place<T>(T component) where T : Component
        {
            var root = context.Resolve<SceneRoot>().Node;
            var top = component.Node;
            while (top.Parent is not null)
                top = top.Parent;
            if (top != root && !top.IsLive)
                root.Add(top);
            return component;
        }
    }
}

/// <summary>Is registered in a scene's container built aside, which must make and start nothing.</summary>
internal sealed class SceneRehearsal;
