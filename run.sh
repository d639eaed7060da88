#!/usr/bin/env bash
# Builds and starts the game: ./run.sh [--scene NAME] [--data-dir DIR]
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
source "$root/tools/setup.sh"

require_dotnet
install_missing "${game_packages[@]}"

[[ -d "$root/artifacts/bin/Sitework.App/release" ]] || echo "Building Sitework for the first time..."
build_log="$(dotnet build "$root/src/app" --configuration Release --verbosity quiet 2>&1)" || fail "$build_log"
exec dotnet "$root/artifacts/bin/Sitework.App/release/Sitework.App.dll" "$@"
