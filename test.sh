#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test, those in a real window included.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"
cd "$root"

install_virtual_screen
dotnet restore --locked-mode --verbosity quiet
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build --configuration Release --no-restore --verbosity quiet
dotnet test --configuration Release --no-build
