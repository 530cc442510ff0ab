global using Chalkline.Harness;
