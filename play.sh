#!/usr/bin/env bash
# Builds Dovrenna and runs it: ./play.sh [--data-dir DIR] [--settings FILE] [--developer]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
need_dotnet

if [[ ! " $* " =~ \ (--help|-h|-\?|--version)\  ]]; then
  install_packages "${needed_to_play[@]}" || echo "They could not be installed; the window may not open." >&2
  install_packages "${optional_to_play[@]}" || echo "They could not be installed; the game starts without them." >&2
fi

project=$root/src/Dovrenna.Desktop
[[ -d $project/bin/Release || ! -t 1 ]] || echo "Building Dovrenna for the first time; this takes a minute."
program=$(dotnet build "$project" -c Release --disable-build-servers -target:Build -getProperty:TargetPath)
exec dotnet "$program" "$@"
